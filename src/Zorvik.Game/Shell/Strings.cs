using System.Text.Json;

namespace Zorvik.Game.Shell;

/// <summary>The current language, with its texts and its order of levels.</summary>
public static class Strings
{
    /// <summary>The numbers are stored, and the names are the codes in file, scene and event names.</summary>
    public enum Language { EN, TR, ES, PT, DE, FR, IT, RU, CNS, VN, CNT, KR, PL, JP, TH, HI, IN, MS, AR, CZ, HU, RO }

    static Language? _curLang;
    static Dictionary<string, string>? _cur;
    static int[]? _levels;

    static Strings() => Resetting += () => (_curLang, _cur, _levels) = (null, null, null);

    public static Language curLang
    {
        get => _curLang ??= StoredLanguage() ?? SystemLanguage();
        set
        {
            Prefs.SetInt("lang", (int)(_curLang = value));
            Prefs.Save();
            Init();
            GameManager.instance.InitLevelList();
        }
    }

    public static IReadOnlyDictionary<string, string> cur => _cur ?? Init().Texts;

    /// <summary>The level number at each position.</summary>
    public static IReadOnlyList<int> Levels => _levels ?? Init().Order;

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, params object[] values) => string.Format(cur[key], values);

    /// <summary>Shows a text in the current language's font, bold or regular as the label was.</summary>
    public static void SetText(Label textField, string text)
    {
        textField.Font = (Fonts.Bold.ContainsValue(textField.Font) ? Fonts.Bold : Fonts.Regular)[curLang];
        textField.Text = text;
    }

    /// <summary>Reads both files of the current language.</summary>
    public static (IReadOnlyDictionary<string, string> Texts, IReadOnlyList<int> Order) Init()
    {
        var language = File.Exists(PathOf("strings", curLang)) ? curLang : Language.EN;
        _cur = Read(PathOf("strings", language), json =>
            json.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString() ?? throw new JsonException()));
        _levels = Read(PathOf("levels", language), json => json.GetArrayLength() > 1
            ? json.EnumerateArray().Select(number => number.GetInt32()).ToArray()
            : throw new JsonException("It holds no level."));
        Font.Default = Fonts.Bold[curLang];
        return (_cur, _levels);
    }

    static string PathOf(string kind, Language language) =>
        Path.Combine(World.Host.ContentFolder, "text", $"{kind}_{language.ToString().ToLowerInvariant()}.json");

    static T Read<T>(string path, Func<JsonElement, T> convert)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return convert(json.RootElement);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new ContentException(path, error.Message, error);
        }
    }

    static Language? StoredLanguage() => (Language)Prefs.GetInt("lang", -1) switch
    {
        Language.CNS => Language.CNT,
        var stored => Enum.IsDefined(stored) ? stored : null,
    };

    static Language SystemLanguage() => World.Host.Culture.TwoLetterISOLanguageName switch
    {
        "zh" => Language.CNT,
        "cs" => Language.CZ,
        "id" => Language.IN,
        "ja" => Language.JP,
        "ko" => Language.KR,
        "vi" => Language.VN,
        ("ar" or "fr" or "de" or "hu" or "it" or "pl" or "pt" or "ro" or "ru" or "es" or "th" or "tr") and var code =>
            Enum.Parse<Language>(code, ignoreCase: true),
        _ => Language.EN,
    };
}

/// <summary>A text for each language, such as a level's answer. A language without its own has the English one.</summary>
public sealed class Language_String_Dict : Dictionary<Strings.Language, string>
{
    public string Current => this.GetValueOrDefault(Strings.curLang) ?? this[Strings.Language.EN];
}
