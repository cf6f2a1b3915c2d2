/*
 * Shows the end text and one key, which reads the current level when pressed and opens the one
 * after it.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class NextLevelScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Paper();
        canvas.Label("", size: 64, box: (900, 400)).With(new LocalizeMe(LocalizeMe.ItemType.endText));
        canvas.IconKey("next", Drawn.Ui.Tick, (0, -500), (620, 180), Palette.Leaf)
            .OnClick(() => GameManager.instance.OpenLevel(GameManager.instance.currentLevel + 1));
    }
}

public sealed class NextLevelPanel : Component
{
    public static bool comingFromWeekly, giveWeeklyRewarded;

    /// <summary>
    /// Static flags outlive a scene, so Resetting has to clear them.
    /// </summary>
    static NextLevelPanel() => Resetting += () => comingFromWeekly = giveWeeklyRewarded = false;
}
