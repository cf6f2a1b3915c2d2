using System.Runtime.InteropServices;

namespace Zorvik.Engine.Storage;

/// <summary>A file that is not one the game can read whole: not a regular file, or larger than any it writes.</summary>
public sealed class UnreadableFileException(string path, string why) : IOException($"{path} {why}")
{
    public string Path => path;
}

/// <summary>
/// Reads files of the data folder, which a player may have replaced with anything: a link to an endless device, or a
/// pipe that nobody writes to. Only a regular file is opened, and no more than a bound is read of it.
/// </summary>
public static class BoundedFile
{
    /// <summary>The bytes of a file, or null if there is none.</summary>
    /// <exception cref="UnreadableFileException">It is not a regular file, or it holds more than that many bytes.</exception>
    /// <exception cref="IOException">It could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path, long most)
    {
        switch (KindOf(path))
        {
            case Kind.Missing: return null;
            case Kind.Other: throw new UnreadableFileException(path, "is not a regular file");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // What the file says of its length is not trusted: it is read in pieces, up to one byte past the bound.
        var bytes = new MemoryStream();
        var piece = new byte[64 * 1024];
        for (int read; (read = stream.Read(piece, 0, (int)Math.Min(piece.Length, most + 1 - bytes.Length))) > 0;)
        {
            bytes.Write(piece, 0, read);
            if (bytes.Length > most) throw new UnreadableFileException(path, $"is larger than {Describe(most)}");
        }
        return bytes.ToArray();
    }

    public static string Describe(long bytes) =>
        bytes >= 1 << 20 ? $"{bytes >> 20} MiB" : bytes >= 1 << 10 ? $"{bytes >> 10} KiB" : $"{bytes} bytes";

    enum Kind { Missing, Regular, Other }

    /// <summary>What the path leads to, links followed.</summary>
    static Kind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() && ModeOffset is { } offset)
        {
            var status = new byte[256];
            try
            {
                const int TypeBits = 0xF000, Regular = 0x8000;
                if (stat(path, status) == 0)
                    return (BitConverter.ToInt32(status, offset) & TypeBits) == Regular ? Kind.Regular : Kind.Other;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
        }
        // Elsewhere, or if it can't be told, a file is taken to be one if it is not a folder; the bound still holds.
        return Directory.Exists(path) ? Kind.Other : File.Exists(path) ? Kind.Regular : Kind.Missing;
    }

    /// <summary>Where the file's type lies in the C library's description of a file, on the machines that we know.</summary>
    static int? ModeOffset => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 24,
        Architecture.Arm64 => 16,
        _ => null,
    };

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
