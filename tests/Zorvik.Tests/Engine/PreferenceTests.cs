using System.Diagnostics;

namespace Zorvik.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zorvik-").FullName;

    string Stored => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AChangeIsSavedWithinASecond()
    {
        Open(folder).SetString("name", "Zoë");
        for (var i = 0; i < 60; i++) Step();
        Assert.Equal("Zoë", Open(folder).GetString("name"));
    }

    [Theory, InlineData("", 1), InlineData("{\"coins\": 9", 1), InlineData("\0\u0001\u00FF", 1), InlineData("[9]", 1)]
    [InlineData("{\"coins\": 9, \"huge\": 1e40, \"list\": []}", 9), InlineData("{\"coins\": 9, \"name\": \"Zo", 9)]
    [InlineData("{\"coins\": 9} and more", 9), InlineData("{\"coins\": 9.5, \"name\": true}", 1)]
    public void ADamagedFileIsSetAsideAndWhatIsReadableIsKept(string damaged, int coins)
    {
        Open(folder);
        foreach (var saved in (int[])[1, 2])
        {
            Prefs.SetInt("coins", saved);
            Prefs.Save();
        }
        File.WriteAllText(Stored, damaged);

        Open(folder).Save();
        Assert.Equal(coins, Open(folder).GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged*"))));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndPlayGoesOn()
    {
        File.WriteAllText(Stored, "");
        Open(Path.Combine(Stored, "under a file")).SetInt("coins", 5);
        Prefs.Save();
        Assert.Equal((true, 5), (Prefs.HasFailed, Prefs.GetInt("coins")));
    }

    /// <summary>The draft leads to a device on which every write runs out of space, as on a full disk.</summary>
    [LinuxFact]
    public void ASaveOnAFullDiskLeavesTheOldFileWholeAndTheNextSaveMendsIt()
    {
        Open(folder).SetInt("coins", 1);
        Prefs.Save();
        var saved = File.ReadAllText(Stored);
        File.CreateSymbolicLink(Stored + ".new", "/dev/full");

        Prefs.SetInt("coins", 2);
        Prefs.Save();
        Assert.Equal((true, saved, false), (Prefs.HasFailed, File.ReadAllText(Stored), File.Exists(Stored + ".new")));
        Prefs.Save();
        Assert.Equal(2, Open(folder).GetInt("coins"));
    }

    /// <summary>
    /// Put in place of the file, or of the last good copy beside a damaged one, an endless device or a pipe that nobody
    /// writes to is not read: it is set aside with a line that names it, and the game starts.
    /// </summary>
    [LinuxTheory]
    [InlineData("/dev/zero", false), InlineData("/dev/urandom", false), InlineData(null, false)]
    [InlineData("/dev/zero", true), InlineData("/dev/urandom", true), InlineData(null, true)]
    public void ANonFileInPlaceOfTheStoreIsSetAsideUnread(string? device, bool asTheCopy)
    {
        Open(folder).SetInt("coins", 7);
        Prefs.Save();
        var odd = asTheCopy ? Stored + ".bak" : Stored;
        if (asTheCopy) File.WriteAllText(Stored, "{\"coins\": 7, \"name\": \"Zo");
        else File.Delete(Stored);
        MakeOdd(odd, device);

        var lines = new List<string>();
        var opening = Task.Run(() => Launch(new() { DataFolder = folder, OnNotice = lines.Add }, new()));
        Assert.True(opening.Wait(TimeSpan.FromSeconds(20)), "the launch hangs");
        opening.Wait();
        Assert.Equal(asTheCopy ? 7 : 0, Prefs.GetInt("coins"));
        Assert.Contains(lines, line => line.StartsWith($"{odd} is not a regular file"));
        var aside = Assert.Single(Directory.GetFiles(folder, Path.GetFileName(odd) + ".damaged*"));
        Assert.Equal(device, new FileInfo(aside).LinkTarget);
    }

    /// <summary>
    /// A store that someone has swollen, with a huge value or a host of keys, is saved off the frame: its save returns
    /// even while the disk holds the writing up, here with a pipe in place of the draft. The last save is kept whole.
    /// </summary>
    [LinuxTheory, InlineData(1, 3_000_000), InlineData(200_000, 1)]
    public void AHugeStoreIsSavedOffTheFrame(int keys, int length)
    {
        Open(folder);
        for (var key = 0; key < keys; key++) Prefs.SetString($"note {key:D7}", new('z', length));
        MakeOdd(Stored + ".new", device: null);
        Prefs.SetInt("coins", 3);
        var saving = Task.Run(Prefs.Save);
        var returned = saving.Wait(TimeSpan.FromSeconds(10));
        // The game's own lock on the draft would keep this process from reading it.
        using (var reader = Process.Start(new ProcessStartInfo("cat", [Stored + ".new"]) { RedirectStandardOutput = true })!)
        {
            reader.StandardOutput.BaseStream.CopyTo(Stream.Null);
            reader.WaitForExit();
        }
        Assert.True(returned, "the save waits for the disk");

        Prefs.SetInt("coins", 4);
        Quit();
        Assert.Equal((4, keys + 1), (Open(folder).GetInt("coins"), Prefs.Count));
    }

    /// <summary>A link to a device, or a pipe.</summary>
    internal static void MakeOdd(string path, string? device)
    {
        File.Delete(path);
        if (device is not null) File.CreateSymbolicLink(path, device);
        else Process.Start("mkfifo", [path]).WaitForExit();
    }

    static PreferenceStore Open(string dataFolder)
    {
        Launch(new() { DataFolder = dataFolder }, new());
        return Prefs;
    }
}

/// <summary>A test of what only Linux has to show.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "It needs Linux.";
    }
}

public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "It needs Linux.";
    }
}
