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
