/*
 * Builds the start screen and leads on to play, the weekly levels and the settings.
 * StartScreenScene.Build makes the keys with empty labels and hands them to StartPanel and
 * WeeklyButton, whose Start methods fill in the numbers and wire the taps. The pop-ups are only
 * created here, closed; the exit question and the offers are opened from elsewhere.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class StartScreenScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Picture(Drawn.Menu.Hills);
        // From turns the tween round: the logo starts at 0.6 and grows to its normal size.
        canvas.Picture(Drawn.Menu.Logo, (0, 590)).With(new SetExactSizeForBuild()).ScaleTo(0.6f, 0.5f).From()
            .Ease(Ease.OutBack);
        canvas.Label(Strings.cur["start_tagline"], (0, 325), 54, (760, 110));
        Friends(canvas.Group("friends"));

        var play = canvas.Key("play", (0, -400), (760, 190), Palette.Coral);
        play.Picture(Drawn.Menu.Triangle, (-280, 0), 100);
        canvas.Add(new StartPanel
        {
            readyButton = play,
            readyButtonText = play.Label("", (40, 0), 88, (520, 160), Color.White),
            weeklyAvailablePanel = WeeklyEntry(canvas),
        });

        var top = canvas.Group("top bar", (0, ScreenWords.TopY)).With(new NotchTopScript());
        top.IconKey("settings", Stock.Gear, (-440, 0), (120, 120))
            .OnClick(AudioManager.PlayClick).OnClick(GameManager.instance.OpenSettingsPanel);
        top.Coins((365, 0));
        canvas.Popup(new ExitPopup());
        canvas.Offers();
    }

    static void Friends(Node friends)
    {
        Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), (-170, -215), 480);
        Stand(Cast.Boy.Look(Mood.Laughing, Pose.Cheer), (150, -220), 480);
        Stand(Pets.Cat.Look(PetMood.Happy), (-390, -240), 260);
        Stand(Pets.Dog.Look(PetMood.Happy), (385, -245), 280);
        Stand(Pets.Mouse.Look(PetMood.Surprised), (-10, -255), 150);
        // Copies the children as they are now, so the sorter has to be added after all five
        // figures stand.
        friends.Add(new CanvasDepthSorter { items = [.. friends.Children] });

        void Stand(Sprite look, Vec at, float height) => friends.Picture(look, at, height).Standing();
    }

    /// <summary>
    /// Returns the whole key, so that StartPanel can hide the entry with everything on it.
    /// </summary>
    static Node WeeklyEntry(Node canvas)
    {
        var key = canvas.Key("weekly", (0, -635), (760, 170));
        key.Picture(Stock.Trophy, (-285, 0), 110);
        key.Label(Strings.cur["weekly_challenge"], size: 52, box: (440, 150));
        var number = key.Oval(Palette.Grape, (285, 0), (112, 112))
            .Label("", size: 56, box: (100, 90), color: Color.White);
        return key.Add(new WeeklyButton { btn = key, weekNumber = number.Named("week number") });
    }
}

/// <summary>Goes on with the game at the furthest position reached.</summary>
public sealed class StartPanel : Component
{
    public required Node weeklyAvailablePanel;
    public required Button readyButton;
    public required Label readyButtonText;

    public void ReadyButton()
    {
        // Goes dead before the level opens, so a second tap cannot open it twice.
        readyButton.Interactable = false;
        GameManager.instance.OpenLevel(GameManager.instance.lastUnlockedLevel);
        AudioManager.PlayClick();
    }

    protected override void Start()
    {
        // The entry shows only in languages that have weekly levels.
        weeklyAvailablePanel.Active = WeeklyManager.availableLanguages.Contains(Strings.curLang);
        // SetText also picks the font of the current language, which setting Text alone would not.
        Strings.SetText(readyButtonText, Strings.Format("level_title", GameManager.instance.lastUnlockedLevel));
        readyButton.OnClick(ReadyButton);
    }
}

/// <summary>Leads to the weekly list, and shows the number of the next weekly level.</summary>
public sealed class WeeklyButton : Component
{
    public required Button btn;
    public required Label weekNumber;

    protected override void Start()
    {
        // Shown one higher than the value returned, so 0 reads as 1.
        weekNumber.Text = $"{WeeklyManager.GetCurrentWeek() + 1L}";
        btn.OnClick(() =>
        {
            // One tap is enough: the key stays dead while the list loads.
            btn.Interactable = false;
            AudioManager.PlayClick();
            Scenes.Load("WeeklyLevels");
        });
    }
}
