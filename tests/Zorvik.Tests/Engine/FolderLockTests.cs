/*
 * Checks that a folder can be held by one FolderLock at a time, using a temporary folder that is
 * deleted after the test.
 */
using Zorvik.Desktop.Platform;

namespace Zorvik.Tests.Engine;

public sealed class FolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zorvik-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFolderInUseIsRefusedUntilItsCopyLetsGo()
    {
        var first = FolderLock.Take(folder);
        Assert.NotNull(first);
        Assert.Null(FolderLock.Take(folder));
        first.Dispose();
        using var second = FolderLock.Take(folder);
        Assert.NotNull(second);
    }

    [Fact]
    public void AFolderThatCannotBeMadeBelongsToNoOne()
    {
        // A file stands where the parent folder should be, so the folder cannot be created, yet
        // Take must still return a lock.
        var file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        using var taken = FolderLock.Take(Path.Combine(file, "under it"));
        Assert.NotNull(taken);
    }
}
