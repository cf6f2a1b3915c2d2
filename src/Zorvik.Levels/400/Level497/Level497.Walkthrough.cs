namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level497(Player player)
    {
        // A cat only hisses; run as it stands, the program walks the mouse straight up into the grey cat.
        player.Tap("cat");
        player.Tap("run");
        player.ExpectFailure();

        // Right, up, up, right, right: each arrow starts up, and a press turns it a quarter clockwise.
        var arrows = player.All("arrow").OrderBy(arrow => arrow.Position.X + arrow.Parent.Parent.Position.X).ToArray();
        foreach (var (arrow, presses) in arrows.Zip(new[] { 1, 0, 0, 1, 1 }))
            player.Tap(arrow, presses);
        player.ExpectNoWin(0.5f);
        player.Tap("run");
    }
}
