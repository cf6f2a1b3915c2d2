/*
 * Sells and shows the hint of the current level. Open charges for it unless the level's paid mark
 * is set, then builds the card and raises HintOpened; Close raises HintClosed after the card has
 * begun to leave. The mark lives in the preferences, so reopening a hint is free.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>The hint of the level being played. It is paid for once; with too few coins it leads to the shop.</summary>
public sealed class ShowHintPanel : Popup<ShowHintPanel>
{
    public const int cost = 15;

    /// <summary>For levels that stand still behind the hint. Both are emptied when the level is left.</summary>
    public static Action? HintOpened, HintClosed;

    static ShowHintPanel() => Resetting += () => HintOpened = HintClosed = null;

    public bool alreadyOpened
    {
        get => PlayerPrefsExtended.GetBool(PaidKey);
        set
        {
            PlayerPrefsExtended.SetBool(PaidKey, value);
            Prefs.Save();
        }
    }

    protected override Vec Side => Vec.Right;
    protected override Easing Leaving => Arriving;

    /// <summary>
    /// Each level has its own mark: ordinary level 12 uses "hint_already_opened_12", while a weekly
    /// level uses its puzzle number.
    /// </summary>
    static string PaidKey => "hint_already_opened_"
        + (WeeklyManager.IsThisWeeklyLevel() ? WeeklyManager.GetPuzzleNo() : GameManager.instance.currentLevel);

    public override void Open()
    {
        var game = GameManager.instance;
        if (!alreadyOpened)
        {
            // With too few coins nothing is charged or marked, and neither the card nor HintOpened
            // follows.
            if (!game.CanPayOrOpenShop(cost)) return;
            Sounds.Coins.Play();
            game.coins -= cost;
            alreadyOpened = true;
        }
        base.Open();
        HintOpened?.Invoke();
        GameManager.LogFirebaseEvent($"Hint_Level_{game.currentLevel:D3}");
    }

    public override void Close()
    {
        base.Close();
        HintClosed?.Invoke();
    }

    protected override void Build(Node card)
    {
        Sheet(card, Strings.cur["hint_title"], 1080, Palette.Sky);
        card.Oval(Palette.Sky.Lighten(0.78f), (0, 225), (230, 230));
        card.Picture(Stock.MagnifyingGlassTiltedLeft, (0, 225), 160);
        card.Card((0, -105), (800, 380)).Label("", size: 58, box: (730, 340)).Named("hint text")
            .With(new LocalizeMe(LocalizeMe.ItemType.hint));
        // This key calls Close directly, so the click sound that the cross gets from Dismiss is
        // added here.
        card.TextKey("got it", Strings.cur["hint_got_it"], (0, -410), (520, 140), Palette.Leaf)
            .OnClick(AudioManager.PlayClick).OnClick(Close);
    }

    /// <summary>
    /// The static fields would otherwise hold on to the handlers of the level just left and call
    /// them at the next hint.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        HintOpened = HintClosed = null;
    }
}
