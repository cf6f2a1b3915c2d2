using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop.Window;

/// <summary>Draws on the CPU, into pixels that are kept from frame to frame.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : Surface(window)
{
    SDL_Surface* pixels;

    public override bool HoldsLastPicture => true;

    public static Surface Open()
    {
        // X11 can take pixels as they are; left alone, SDL would send them through an emulated GPU.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow();
        return window is null ? throw Failure("can't open a window") : new RasterSurface(window);
    }

    public override void Present()
    {
        if (SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null)) SDL_UpdateWindowSurface(Window);
    }

    protected override SKSurface? CreateCanvas(int width, int height)
    {
        Release();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return pixels is null
            ? null
            : SKSurface.Create(new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
    }

    protected override void Release() => SDL_DestroySurface(pixels);
}
