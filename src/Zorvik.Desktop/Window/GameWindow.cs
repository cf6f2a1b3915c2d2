using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Zorvik.Desktop.Window;

/// <summary>The game in its native window: events, frames at a fixed rate, and a picture when there is a new one.</summary>
sealed unsafe class GameWindow : IAppWindow
{
    public const string Title = "Zorvik";
    /// <summary>A minimised game still gets the odd frame, for its reminders.</summary>
    const int MinimisedFrameMilliseconds = 250;

    const int IconSize = 128;

    readonly Surface surface;
    readonly DesktopGame game;
    readonly Desk desk;
    readonly Controls controls;
    readonly FramePacer pacer = new();
    Speaker? speaker;
    ContentException? brokenContent;
    bool isClosed, isExposed;

    GameWindow(Host host, Surface surface)
    {
        this.surface = surface;
        game = new(host with { OnError = Report }, this);
        desk = new(game.Handset);
        controls = new(surface, desk, game.Handset);
        Scenes.Overlay.Child("SaveWarning").Add(new SaveWarning());
    }

    public bool IsMinimised { get; private set; }

    /// <summary>Plays until the window is closed or <paramref name="closing"/> says so, then pauses and saves.</summary>
    public static void Run(Host host, CancellationToken closing)
    {
        var warmUp = Task.Run(Sprite.WarmUp, CancellationToken.None);
        StartVideo();
        try
        {
            using var surface = GpuSurface.TryOpen() ?? RasterSurface.Open();
            new GameWindow(host, surface).Play(warmUp, closing);
        }
        finally { SDL_Quit(); }
    }

    public void Minimise() => SDL_MinimizeWindow(surface.Window);
    public void Copy(string text) => SDL_SetClipboardText(text);
    public Task<bool> Open(Uri address) => OperatingSystem.IsLinux()
        ? Task.Run(() => OpenWithXdg(address.AbsoluteUri))
        : Task.FromResult((bool)SDL_OpenURL(address.AbsoluteUri));

    public void Notify(string title, string text)
    {
        SDL_FlashWindow(surface.Window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        try { Process.Start("notify-send", [$"--app-name={Title}", "--", title, text]).Dispose(); }
        catch (Win32Exception) { /* This desktop has no notifier, so the flashing window is all. */ }
    }

    /// <summary>
    /// SDL reports success as soon as it has started the desktop's opener, even when there is none or it finds no
    /// program for the address, so the game asks the opener itself. One that is still busy after a while has found one.
    /// </summary>
    static bool OpenWithXdg(string address)
    {
        const int PatienceMilliseconds = 10_000;
        try
        {
            using var opener = Process.Start("xdg-open", [address]);
            return !opener.WaitForExit(PatienceMilliseconds) || opener.ExitCode == 0;
        }
        catch (Win32Exception) { return false; }
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "zorvik");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Looking for a Wayland that isn't there takes time and prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Under a window manager that grabs the buttons, XInput2 reports a very quick click twice. Only fingers need it.
        if (!LinuxHasTouchScreen()) SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // The game takes no typed text, so it has no use for the desktop's compose sequences, which X reads and parses,
        // twice, as the video starts: a sixth of the launch. A table that the player names is still read, and what the
        // game opens later, such as a browser, is given the environment as it was when the game started.
        if (OperatingSystem.IsLinux()) setenv("XCOMPOSEFILE", "/dev/null", overwrite: 0);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("there is no display to open a window on");
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    /// <summary>The kernel lists each input device's properties as hexadecimal flags.</summary>
    static bool LinuxHasTouchScreen()
    {
        const string Devices = "/proc/bus/input/devices", Properties = "B: PROP=";
        const int Direct = 2;
        try
        {
            return File.Exists(Devices) && File.ReadLines(Devices).Any(line =>
                line.StartsWith(Properties, StringComparison.Ordinal) && (Convert.ToInt32(line[^1..], 16) & Direct) != 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { return true; }
    }

    void Play(Task warmUp, CancellationToken closing)
    {
        try
        {
            Show(warmUp);
            speaker = new();
            while (!isClosed && !closing.IsCancellationRequested)
            {
                var frames = AwaitFrames();
                for (SDL_Event e; SDL_PollEvent(&e);) Handle(e);
                for (; frames > 0; frames--) Step();
                if (!IsMinimised) Draw();
            }
        }
        finally
        {
            speaker?.Dispose();
            Quit();
        }
    }

    void Show(Task warmUp)
    {
        Fit();
        Step();
        desk.Refresh();
        warmUp.Wait();
        Sprite.RecordAll();
        // Pixels that the game keeps itself are painted before the window is mapped, so that the start screen is there
        // as soon as the window is. A GPU's belong to the window, which must be on screen first.
        var ownPixels = surface.HoldsLastPicture;
        if (ownPixels) desk.Paint(surface.Canvas, holdsLastPicture: true);
        SetIcon();
        var least = Desk.LeastSize / SDL_GetWindowPixelDensity(surface.Window);
        SDL_SetWindowMinimumSize(surface.Window, (int)MathF.Ceiling(least.X), (int)MathF.Ceiling(least.Y));
        SDL_ShowWindow(surface.Window);
        if (ownPixels) surface.Present();
        else Draw();
        pacer.Restart(SDL_GetTicksNS());
    }

    /// <summary>Sleeps until a frame is due, and tells how many are.</summary>
    ulong AwaitFrames()
    {
        var now = SDL_GetTicksNS();
        if (IsMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);
            pacer.Restart(now);
            return 1;
        }
        if (pacer.Wait(now) is > 0 and var sleep) SDL_DelayNS(sleep);
        return pacer.Due(now);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_DESTROYED: isClosed = true; break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: Fit(); break;
            case SDL_EVENT_WINDOW_EXPOSED: isExposed = true; break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(false); break;
            default: controls.Handle(e); break;
        }
    }

    void Step()
    {
        game.Step();
        if (brokenContent is not null) throw brokenContent;
    }

    void Draw()
    {
        if (!desk.Refresh() && !isExposed) return;
        isExposed = false;
        desk.Paint(surface.Canvas, surface.HoldsLastPicture);
        surface.Present();
    }

    void Fit()
    {
        surface.Fit();
        desk.Resize(surface.Size);
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == IsMinimised) return;
        IsMinimised = minimised;
        speaker?.Switch(on: !minimised);
        desk.LetGo();
        if (minimised) Pause();
        else Resume();
    }

    /// <summary>The game plays on after a fault in a script, but not without its content.</summary>
    void Report(Exception error)
    {
        if (ContentException.Behind(error) is { } broken) brokenContent ??= broken;
        else Console.Error.WriteLine(error);
    }

    void SetIcon()
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        var area = SKRect.Create(IconSize, IconSize);
        canvas.Clear();
        Sprite.Box(IconSize / 4).Paint(canvas, area, Palette.Grape);
        Stock.LightBulb.Paint(canvas, SKRect.Inflate(area, -IconSize / 8, -IconSize / 8), Color.White);
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(surface.Window, icon);
        SDL_DestroySurface(icon);
    }
}
