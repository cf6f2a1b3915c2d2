namespace Zorvik.Engine;

/// <summary>A file that the game needs is missing or malformed.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause);
