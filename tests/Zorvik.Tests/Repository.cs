namespace Zorvik.Tests;

/// <summary>The project's own files, for the tests that read them.</summary>
static class Repository
{
    /// <summary>The folder of the whole project, which holds Zorvik.slnx.</summary>
    public static string Root { get; } = Above(AppContext.BaseDirectory);

    public static string Path(params string[] parts) => System.IO.Path.Combine([Root, .. parts]);

    static string Above(string folder) => File.Exists(System.IO.Path.Combine(folder, "Zorvik.slnx"))
        ? folder
        : Above(System.IO.Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Zorvik.slnx is nowhere above the tests"));
}
