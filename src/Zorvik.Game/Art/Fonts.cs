/*
 * Builds one font per language and weight from the same files, in an order that settles whose
 * glyph is used where scripts share a character. Each regular font carries the bold one of its
 * language.
 */
namespace Zorvik.Game.Art;

/// <summary>Nunito for all that it can write, then the language's own script, then every other.</summary>
public static class Fonts
{
    const string Simplified = "NotoSansHans-Bold.otf", Traditional = "NotoSansHant-Bold.otf";
    const string Japanese = "NotoSansJP-Bold.otf", Korean = "NotoSansKR-Bold.otf";

    static readonly string[] Scripts =
    [
        "NotoSansArabic_700Bold.ttf", "NotoSansThai_700Bold.ttf", "NotoSansDevanagari_700Bold.ttf",
        Japanese, Traditional, Simplified, Korean,
    ];

    public static readonly Dictionary<Strings.Language, Font> Bold = Table("Nunito_800ExtraBold.ttf", null);
    /// <summary>
    /// Must stay below Scripts and Bold: static fields are set from top to bottom, and this table
    /// reads both.
    /// </summary>
    public static readonly Dictionary<Strings.Language, Font> Regular = Table("Nunito_600SemiBold.ttf", Bold);

    /// <summary>
    /// Union drops repeats and keeps the first place, so for JP the Japanese file follows the Latin
    /// one and does not come again.
    /// </summary>
    static Dictionary<Strings.Language, Font> Table(string latin, Dictionary<Strings.Language, Font>? bold) =>
        Enum.GetValues<Strings.Language>().ToDictionary(language => language, language =>
            new Font([.. OwnScript(language).Union(Scripts).Prepend(latin).Select(file => $"fonts/{file}")])
            {
                Bold = bold?[language],
            });

    /// <summary>These four share characters, but each draws them its own way.</summary>
    static string[] OwnScript(Strings.Language language) => language switch
    {
        Strings.Language.CNS => [Simplified],
        Strings.Language.CNT => [Traditional],
        Strings.Language.JP => [Japanese],
        Strings.Language.KR => [Korean],
        _ => [],
    };
}
