using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvik.Desktop.Window;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : Surface(window)
{
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;
    const int StencilBits = 8;

    /// <summary>Drivers that only pretend to be a GPU, and are slower than drawing on the CPU outright.</summary>
    static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    public override bool HoldsLastPicture => false;

    /// <summary>Null where there is no real GPU.</summary>
    public static Surface? TryOpen()
    {
        // Loading an emulator just to learn its name would slow the launch.
        if (OperatingSystem.IsLinux() && !LinuxDevices.Any(Path.Exists)) return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null && !IsEmulated() && GRGlInterface.Create(Function) is { } functions
            && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            return new GpuSurface(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override SKSurface? CreateCanvas(int width, int height)
    {
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override void Release()
    {
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>GLX answers any name at all, and Skia would crash on the EGL functions that it then believes in.</summary>
    static nint Function(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)Function("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) is not { } name || Emulators.Any(name.Contains);
    }
}
