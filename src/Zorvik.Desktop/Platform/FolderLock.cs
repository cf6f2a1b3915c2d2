namespace Zorvik.Desktop.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder in use, since two would overwrite each other's progress.
/// The system lets go of the lock however the game ends, so a crash leaves nothing stale behind.
/// </summary>
sealed class FolderLock : IDisposable
{
    const string FileName = "zorvik.lock";

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Null if another copy holds the folder. A folder that can't be written belongs to no one, and the game plays on
    /// without saving, as it would anyway.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error)) { return null; }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { return new(null); }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Windows calls it a sharing or lock violation; elsewhere the lock would have to wait.</summary>
    static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? error.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
