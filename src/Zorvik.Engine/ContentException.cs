namespace Zorvik.Engine;

/// <summary>A file that the game needs is missing or malformed.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause)
{
    /// <summary>The broken file that an error comes from, if any. The text library wraps what is thrown through it.</summary>
    public static ContentException? Behind(Exception? error) =>
        error is null ? null : error as ContentException ?? Behind(error.InnerException);
}
