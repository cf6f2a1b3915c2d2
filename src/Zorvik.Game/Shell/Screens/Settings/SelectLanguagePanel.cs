/*
 * Lists the languages in a pop-up and switches to the one tapped. Build makes a key for each entry
 * of Offered and ticks the current one; ChangeLanguage does the switch.
 */
using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Game.Shell.Screens;

/// <summary>Every language, in its own name and script. Choosing another opens the settings anew in it.</summary>
public sealed class SelectLanguagePanel : Popup<SelectLanguagePanel>
{
    /// <summary>
    /// Two columns, filled row by row. Index 5 falls in the right one at 615 - 2 * 138 = 339, and
    /// the 22 entries end at -765.
    /// </summary>
    const float TopY = 615, Step = 138;

    static readonly (Strings.Language Language, string Name)[] Offered =
    [
        (EN, "English"), (TR, "Türkçe"), (ES, "Español"), (PT, "Português"), (DE, "Deutsch"), (FR, "Français"),
        (IT, "Italiano"), (PL, "Polski"), (CZ, "Čeština"), (HU, "Magyar"), (RO, "Română"), (RU, "Русский"),
        (IN, "Indonesia"), (MS, "Melayu"), (VN, "Tiếng Việt"), (TH, "ไทย"), (HI, "हिन्दी"), (AR, "العربية"),
        (CNS, "简体中文"), (CNT, "繁體中文"), (JP, "日本語"), (KR, "한국어"),
    ];

    public override void Open()
    {
        base.Open();
        GameManager.LogFirebaseEvent("c_settings_language");
    }

    public void ChangeLanguage(Strings.Language lang)
    {
        if (lang == Strings.curLang) return;
        // The setter stores the choice and rereads the texts, so it has to come before the
        // settings are built again.
        Vanish();
        Strings.curLang = lang;
        GameManager.instance.OpenSettingsPanel();
    }

    protected override void Build(Node card)
    {
        Sheet(card, Strings.cur["settings_language"], 1760, Palette.Sky);
        foreach (var (index, (language, name)) in Offered.Index())
        {
            Vec at = (index % 2 == 0 ? -212 : 212, TopY - index / 2 * Step), size = (404, 120);
            var key = language == Strings.curLang
                ? card.CaptionKey($"{language}", Drawn.Ui.Tick, name, at, size, Palette.Leaf, 48)
                : card.TextKey($"{language}", name, at, size, fontSize: 48);
            // Each name needs the font of its own language, not of the current one.
            key.OnClick(() => ChangeLanguage(language)).Node.All<Label>().Single().Font = Fonts.Bold[language];
        }
    }
}
