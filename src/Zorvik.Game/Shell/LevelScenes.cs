namespace Zorvik.Game.Shell;

/// <summary>How a level's scene is named: "Level" and its number, with "_" and a language's code for a variant.</summary>
public static class LevelScenes
{
    const string Prefix = "Level";

    public static string Name(int level) => $"{Prefix}{level}";

    /// <summary>The scene opened in that language in place of the level's own, if the build has it.</summary>
    public static string Variant(int level, Strings.Language language) => $"{Name(level)}_{language}";

    /// <summary>The scene that plays a level in a language: its variant where there is one.</summary>
    public static string For(int level, Strings.Language language) =>
        Scenes.CanLoad(Variant(level, language)) ? Variant(level, language) : Name(level);

    /// <summary>The level that a scene plays, in its own scene or in a variant; null for any other scene.</summary>
    public static int? Number(string scene)
    {
        if (!scene.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var rest = scene.AsSpan(Prefix.Length);
        var end = rest.IndexOf('_');
        if (end >= 0 && !Enum.TryParse<Strings.Language>(rest[(end + 1)..], out _)) return null;
        return int.TryParse(end >= 0 ? rest[..end] : rest, out var number) && number >= 0 ? number : null;
    }

    /// <summary>Whether the scene is a level's own, and not a variant.</summary>
    public static bool IsOwn(string scene, int level) => scene == Name(level);
}
