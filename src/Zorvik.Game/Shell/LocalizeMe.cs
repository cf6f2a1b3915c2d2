using System.Globalization;

namespace Zorvik.Game.Shell;

/// <summary>Fills its label from the text table as it is added, so a script may still write over that.</summary>
public sealed class LocalizeMe(LocalizeMe.ItemType itemType = LocalizeMe.ItemType.custom) : Component
{
    public enum ItemType
    {
        title, question, hint, endText, customWithLevel, custom, shopLoading, fontOnly, customWithOneSpecial, lowerCase,
    }

    public string customKey = "", specialText1 = "";

    /// <summary>The number of the level being played, in the weekly challenge or out of it.</summary>
    public static int LevelNumber =>
        IsWeekly ? WeeklyManager.weeklyPuzzles[WeeklyManager.currentLevel] : GameManager.instance.currentLevelLocal;

    static bool IsWeekly => WeeklyManager.currentLevel >= 0;

    protected override void Awake()
    {
        var label = Node.Get<Label>();
        var custom = Strings.cur.GetValueOrDefault(customKey);
        var text = itemType switch
        {
            ItemType.title when IsWeekly => Strings.Format("weekly_title", WeeklyManager.currentLevel + 1),
            ItemType.title => Strings.Format("level_title", GameManager.instance.currentLevel),
            // A level without such a text, as the closing scene has no end text, leaves the label empty.
            ItemType.question or ItemType.hint or ItemType.endText =>
                Strings.cur.GetValueOrDefault($"{itemType}_{LevelNumber}"),
            ItemType.customWithLevel => string.Format(customKey, LevelNumber),
            ItemType.shopLoading => Strings.cur["shop_loading"],
            ItemType.fontOnly => label.Text,
            _ when custom is null => null,
            ItemType.customWithOneSpecial => string.Format(custom, specialText1),
            ItemType.lowerCase => (Strings.curLang == Strings.Language.TR ? custom.Replace('I', 'ı').Replace('İ', 'i') : custom)
                .ToLower(CultureInfo.InvariantCulture),
            _ => custom,
        };
        if (text is not null) Strings.SetText(label, text);
    }
}
