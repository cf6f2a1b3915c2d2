using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop.Window;

/// <summary>The window can't be opened or drawn in; the message says why.</summary>
sealed class WindowException(string message) : Exception(message);

/// <summary>A native window, hidden at first, and the Skia canvas that is shown in it.</summary>
abstract unsafe class Surface(SDL_Window* window) : IDisposable
{
    const float ShareOfMonitor = 0.9f;

    SKSurface? skia;

    public SDL_Window* Window => window;
    public SKCanvas Canvas => skia!.Canvas;
    public Vec Size { get; private set; }

    /// <summary>Whether the canvas is left as it was by <see cref="Present"/>.</summary>
    public abstract bool HoldsLastPicture { get; }

    /// <summary>Makes a blank canvas with as many pixels as the window has now.</summary>
    public void Fit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        skia?.Dispose();
        (skia, Size) = (CreateCanvas(width, height) ?? throw Failure("can't draw in the window"), (width, height));
    }

    public abstract void Present();

    public void Dispose()
    {
        skia?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    /// <summary>A window of the desk's proportions that fits the monitor; null if the system refuses it.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags = 0)
    {
        SDL_Rect monitor;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor) ? (monitor.w, monitor.h) : Desk.NaturalSize / 2;
        var fit = room * ShareOfMonitor / Desk.NaturalSize;
        var size = Desk.NaturalSize * MathF.Min(fit.X, fit.Y);
        return SDL_CreateWindow(GameWindow.Title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    protected static WindowException Failure(string what) => new($"{what}: {SDL_GetError()}");

    protected abstract SKSurface? CreateCanvas(int width, int height);
    protected abstract void Release();
}
