/*
 * Checks the settings switches, the choice of language, and the keys that open a mail or a web
 * page, some of them on the OtherGames screen. Tests tap keys by name and compare the game's
 * state, the last logged event or the address that FollowLink returns. Where a choice must be
 * kept, the session is restarted, so that only what was stored can pass.
 */
using System.Web;

namespace Zorvik.Tests.Journeys;

public class SettingsJourneys : MenuJourney
{
    public SettingsJourneys() { }
    protected SettingsJourneys(Strings.Language language) : base(language) { }

    /// <summary>
    /// The order matches the index in the test data: sound 0, music 1, notification 2.
    /// </summary>
    static bool[] Switches =>
        [AudioManager.instance.SoundOn, AudioManager.instance.MusicOn, SettingsPanel.IsNotificationsOn];

    [Theory, InlineData("sound", 0), InlineData("music", 1), InlineData("notification", 2)]
    public void ASwitchTurnsOnlyItselfAndOutlivesARestart(string name, int index)
    {
        Begin("Settings");
        Tap(name);
        Assert.Equal($"c_settings_{name}_off", Events[^1]);
        session.Restart();
        // For index 1 this expects true, false, true.
        Assert.Equal([index != 0, index != 1, index != 2], Switches);

        Tap("settings");
        Assert.Equal(name, player.Find(Drawn.Menu.SwitchOff.Name).Parent.Name);
        Tap(name);
        Assert.Equal([true, true, true], Switches);
        Assert.DoesNotContain(Scenes.Root.All<Image>(), image => image.Sprite == Drawn.Menu.SwitchOff);
    }

    [Fact]
    public void ALanguageIsChosenFromAllOfThemAndKept()
    {
        BeginAt(2);
        Tap("settings");
        Tap("language");
        Assert.All(Enum.GetNames<Strings.Language>(), code => Assert.True(player.Sees(code), code));
        // Tapping the language already in use leaves the list open; choosing another returns to
        // the settings.
        Tap($"{Strings.curLang}");
        Assert.True(SelectLanguagePanel.isOpened);

        Tap("RO");
        Assert.Equal(("Settings", Strings.cur["settings_english"]), (Scenes.Name, player.Read("language name")));
        // The settings were opened from level 2, and the change of language must not lose that
        // place.
        Back();
        Assert.Equal(LevelAt(2), Scenes.Name);

        session.Restart();
        Assert.Equal(Strings.Language.RO, Strings.curLang);
        Assert.False(player.Sees("weekly"));
    }

    [Fact]
    public void TheSupportMailNamesTheLanguage()
    {
        Begin("Settings");
        Tap("support");
        // Parsing decodes the escaped characters, so subject and body compare as plain text.
        var mail = HttpUtility.ParseQueryString(new Uri(FollowLink()).Query);
        Assert.Equal("FEEDBACK/SUGGESTION for ZORVIK", mail["subject"]);
        Assert.EndsWith($"\nCurrent Language: {Strings.curLang}", mail["body"]);
    }

    [Theory]
    [InlineData("Settings", "privacy policy", "/privacy", "c_settings_privacy_policy")]
    [InlineData("Settings", "terms of use", "/terms", "c_settings_terms_of_use")]
    [InlineData("OtherGames", "sequel", ".zorvik2", "c_try_our_other_games_zorvik_2")]
    [InlineData("OtherGames", "guess_mo", "/guess_mo", "c_try_our_other_games_guess_mo")]
    public void AKeyOpensItsOwnPage(string screen, string key, string page, string logged)
    {
        Begin(screen);
        Tap(key);
        Assert.EndsWith(page, FollowLink());
        // The key's event must still be the last one after the sheet was opened and closed.
        Assert.Equal(logged, Events[^1]);
    }
}
