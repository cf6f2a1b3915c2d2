using System.Runtime.InteropServices;

namespace Zorvik.Desktop.Platform;

/// <summary>
/// The C library of Linux keeps the pages that pictures and sounds free, for later. Once a scene has been left, they
/// go back to the system, so that playing many levels doesn't leave the game holding what the old ones used.
/// </summary>
static class CHeap
{
    static bool missing = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (missing) return;
        try { malloc_trim(0); }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException) { missing = true; }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
