using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zorvik.Playtest;

/// <summary>Proofreads a language: its table against the English one, and each text in the box that shows it.</summary>
public sealed class TextCheck
{
    const string WordBreak = "\u200B", WordJoiner = "\u2060";

    static readonly Regex Placeholder = new(@"\{\d\}");
    static readonly Regex Tag = new(@"<[^<>]+>|\{\d\}|[{}]");
    static readonly Regex Word = new("[A-Za-z]{3,}");
    static readonly Regex Invisible = new(@"[\n\p{Cf}]");
    static readonly Regex UnbrokenThai = new(@"\p{IsThai}{22}");
    static readonly Regex Count = new(@"^[\d/]+ +| +[\d/]+$");
    static readonly Regex LevelKey = new(@"^(?:question|hint|endText|custom\d+)_(\d+)$");
    static readonly Regex SystemKey = new("^(noti|bulb_notification|settings_email)");

    readonly Strings.Language language;
    readonly Dictionary<string, string> texts;
    readonly List<string> faults = [];
    readonly HashSet<string> seen = [];
    readonly ILookup<string, string> keysByText;
    readonly (string Key, Regex Filled)[] templates;

    TextCheck(Strings.Language language)
    {
        (this.language, texts) = (language, Table(language));
        keysByText = texts.ToLookup(text => Unbroken(text.Value), text => text.Key);
        templates = [.. texts.Where(text => text.Value.Contains('{')).Select(text => (text.Key,
            new Regex($"^{string.Join(@"(\d+|http\S+)", Placeholder.Split(Unbroken(text.Value)).Select(Regex.Escape))}$")))];
    }

    /// <summary>The languages that have a text table.</summary>
    public static Strings.Language[] Languages =>
        [.. Enum.GetValues<Strings.Language>().Where(language => File.Exists(PathOf(language)))];

    /// <summary>Tells what is wrong, a line for each fault.</summary>
    /// <param name="sheets">A folder for contact sheets of all that was looked at.</param>
    public static string[] Faults(Strings.Language language, string? sheets = null)
    {
        var check = new TextCheck(language);
        using var tour = new TextTour(language, check.Look, check.seen.Contains, sheets);
        var levels = tour.Levels.Select(Session.LevelNumber).ToHashSet();
        if (check.CheckKeys(levels))
        {
            tour.Run();
            check.faults.AddRange(check.texts.Keys.Except(check.seen).Where(key => check.IsShown(key, levels))
                .Select(key => $"{key} was never seen in a label"));
        }
        return [.. check.faults.Distinct()];
    }

    /// <summary>False if the game can't be toured with this table.</summary>
    bool CheckKeys(IEnumerable<int?> levels)
    {
        var english = Table(Strings.Language.EN);
        var needed = from level in levels from kind in (string[])["question", "hint", "endText"] select $"{kind}_{level}";
        faults.AddRange(english.Keys.Union(needed).Except(texts.Keys).Select(key => $"{key} is missing"));
        faults.AddRange(texts.Keys.Intersect(english.Keys).Where(key => !Tags(texts[key]).SequenceEqual(Tags(english[key])))
            .Select(key => $"{key} has other placeholders or markup than in English"));
        var isPlayable = faults is [];

        if (!texts.Keys.SequenceEqual(texts.Keys.Order(StringComparer.Ordinal))) faults.Add("the keys are not sorted");
        foreach (var (key, text) in texts)
        {
            if (!english.TryGetValue(key, out var source)) faults.Add($"{key} is not a key of the English table");
            if (string.IsNullOrWhiteSpace(text)) faults.Add($"{key} is empty");
            if (language != Strings.Language.EN && text == source && IsProse(key)) faults.Add($"{key} is still English");
            if (UnbrokenThai.IsMatch(text)) faults.Add($"{key} needs U+200B between its words");
            CheckGlyphs(key, text, Fonts.Bold[language]);
        }
        return isPlayable;
    }

    /// <summary>A single word may be a loan in a language of Latin letters, and any keyboard may say "Space".</summary>
    bool IsProse(string key) => Word.Count(texts[key]) > (char.IsAscii(texts["settings_english"][1]) || key.StartsWith("strip_") ? 1 : 0);

    void CheckGlyphs(string what, string text, Font font) => faults.AddRange(Invisible.Replace(text, "").EnumerateRunes()
        .Where(rune => !font.Has(rune.Value)).Select(rune => $"{what}: no font has {rune} (U+{rune.Value:X4})"));

    void Look(Sighting sighting)
    {
        var text = Unbroken(sighting.Text);
        // A word shown beside a count ("1/2 lap") is the word's text too.
        string[] keys =
            [.. keysByText[text], .. keysByText[Count.Replace(text, "")], .. templates.Where(template => template.Filled.IsMatch(text)).Select(found => found.Key)];
        seen.UnionWith(keys);
        var what = keys is [] ? $"\"{text}\"" : string.Join(" or ", keys);
        if (keys is []) CheckGlyphs($"{what} in {sighting.Place}", text, Font.Default);
        if (!sighting.Fits) faults.Add($"{what} doesn't fit its box of {sighting.Box.X} × {sighting.Box.Y} in {sighting.Place}");
    }

    /// <summary>Notifications and mails are shown by the system, a language may leave a level out, and a weekly
    /// list whose levels are all built has none to call unavailable.</summary>
    bool IsShown(string key, HashSet<int?> levels) => LevelKey.Match(key) is { Success: true } match
        ? levels.Contains(int.Parse(match.Groups[1].Value))
        : key == "weekly_unavailable"
            ? WeeklyManager.weeklyPuzzlesLanguages[language].Any(level => !Scenes.CanLoad(LevelScenes.Name(level)))
            : !SystemKey.IsMatch(key);

    static string Unbroken(string text) => text.Replace(WordBreak, "").Replace(WordJoiner, "");
    static IEnumerable<string> Tags(string text) => Tag.Matches(text).Select(tag => tag.Value).Order(StringComparer.Ordinal);

    static string PathOf(Strings.Language language) =>
        Path.Combine(new Host().ContentFolder, "text", $"strings_{language.ToString().ToLowerInvariant()}.json");

    static Dictionary<string, string> Table(Strings.Language language) => File.Exists(PathOf(language))
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PathOf(language)))!
        : throw new ContentException(PathOf(language), "is missing");
}
