/*
 * Lays out the settings screen. Build adds one SettingsPanel and binds most keys to its methods,
 * while the sound and music switches go straight to the AudioManager. Switch, Entry and Page each
 * make one kind of key, and Switch and Page derive their text keys and event names from the name
 * they are given, so renaming one of those means changing the language files too.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class SettingsScene : Scene
{
    /// <summary>
    /// Two half rows at -257 and 257 reach from -500 to 500, the width of a full row, with a gap of
    /// 28 between them.
    /// </summary>
    static readonly Vec Row = (1000, 136), HalfRow = (486, 120);

    public override void Build(Node canvas)
    {
        canvas.Paper();
        var panel = canvas.Add(new SettingsPanel());
        var audio = AudioManager.instance;
        Switch(canvas, "sound", Stock.SpeakerHighVolume, -342, () => audio.SoundOn, audio.SetSoundOn);
        Switch(canvas, "music", Stock.MusicalNotes, 0, () => audio.MusicOn, audio.SetMusicOn);
        Switch(canvas, "notification", Stock.Bell, 342, () => SettingsPanel.IsNotificationsOn,
            SettingsPanel.SetNotificationsOn);

        // The narrower text ends at x 15 and leaves the right half to the language name, which
        // starts at 30.
        var language =
            Entry(canvas, "language", Stock.GlobeShowingEuropeAfrica, "settings_language", 360, textWidth: 370);
        language.Label(Strings.cur["settings_english"], (215, 0), 48, (370, 120), Palette.Grape).Named("language name")
            .Align = Align.Right;
        language.OnClick(canvas.Popup(new SelectLanguagePanel()).Open);

        canvas.Label(Strings.cur["settings_follow"], (0, 228), 50, (960, 90));
        canvas.Group("networks").Add(new FollowRewards("settings")).AddKeys((0, 18));

        Entry(canvas, "share", Stock.Megaphone, "settings_share", -202).OnClick(panel.Share);
        Entry(canvas, "support", Stock.Envelope, "settings_help_support", -364).OnClick(panel.SendEmail);
        // Some languages may lack this text, and looking up a missing key would throw, so the
        // entry is left out there.
        if (Strings.cur.ContainsKey("settings_try_our_other_games"))
            Entry(canvas, "other games", Stock.VideoGame, "settings_try_our_other_games", -526)
                .OnClick(panel.OpenOtherGames);

        Page(canvas, "privacy_policy", -257, Links.Addresses.PrivacyPolicy);
        Page(canvas, "terms_of_use", 257, Links.Addresses.TermsOfUse);
        canvas.TextKey("privacy settings", "", (0, -826), (Row.X, HalfRow.Y), fontSize: 40)
            .Add(new PrivacySettingsButton());
        canvas.Header(Strings.cur["settings_title"], panel.Close);
    }

    /// <summary>
    /// For "sound" the text key is settings_sound and the event c_settings_sound_on or
    /// c_settings_sound_off.
    /// </summary>
    static void Switch(Node canvas, string name, Sprite icon, float x, Func<bool> isOn, Action<bool> set)
    {
        var key = canvas.Key(name, (x, 610), (316, 310));
        key.Picture(icon, (0, 84), 100);
        key.Label(Strings.cur[$"settings_{name}"], (0, -8), 42, (300, 100));
        var lever = key.Picture(Lever(), (0, -96), 76);
        key.OnClick(() =>
        {
            AudioManager.PlayClick();
            set(!isOn());
            // Asks for the state again after setting it, so the lever and the event show what was
            // really kept.
            lever.Sprite = Lever();
            GameManager.LogFirebaseEvent($"c_settings_{name}_{(isOn() ? "on" : "off")}");
        });

        Sprite Lever() => isOn() ? Drawn.Menu.SwitchOn : Drawn.Menu.SwitchOff;
    }

    static Button Entry(Node canvas, string name, Sprite icon, string textKey, float y, float textWidth = 760)
    {
        var key = canvas.Key(name, (0, y), Row);
        key.Picture(icon, (-425, 0), 84);
        // Holds the left edge at -355 whatever the width: 760 centres the text at 25, 370 at -170.
        key.Label(Strings.cur[textKey], (textWidth / 2 - 355, 0), 52, (textWidth, 120)).Align = Align.Left;
        key.Picture(Drawn.Menu.Chevron, (445, 0), 56).Tinted(Palette.Grape);
        return key;
    }

    /// <summary>
    /// For "privacy_policy" the node is called "privacy policy", while the text key and the event
    /// keep the underscore.
    /// </summary>
    static void Page(Node canvas, string name, float x, string address) => canvas
        .TextKey(name.Replace('_', ' '), Strings.cur[$"settings_{name}"], (x, -680), HalfRow, fontSize: 40)
        .OnClick(() => Links.Open(address)).OnClick(() => GameManager.LogFirebaseEvent($"c_settings_{name}"));
}
