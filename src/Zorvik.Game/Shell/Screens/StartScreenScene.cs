/*
 * Builds a plain start screen with one key, which names and opens the furthest level unlocked.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class StartScreenScene : Scene
{
    public override void Build(Node canvas)
    {
        var game = GameManager.instance;
        canvas.Paper();
        canvas.TextKey("play", Strings.Format("level_title", game.lastUnlockedLevel), (0, -400), (620, 180), Palette.Leaf)
            .OnClick(() => game.OpenLevel(game.lastUnlockedLevel));
    }
}
