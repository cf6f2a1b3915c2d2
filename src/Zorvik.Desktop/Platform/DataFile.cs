namespace Zorvik.Desktop.Platform;

/// <summary>A file that the game can do without: with no data folder, or a failing disk, it plays on.</summary>
sealed class DataFile(string? folder, string name)
{
    public void Use(Action<string> withPath)
    {
        if (folder is null) return;
        try
        {
            Directory.CreateDirectory(folder);
            withPath(Path.Combine(folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
