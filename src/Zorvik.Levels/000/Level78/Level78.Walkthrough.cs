namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level78(Player player)
    {
        string[] upright = ["upper 0", "lower 0", "upper 1", "lower 1", "upper 2", "lower 2"];
        string[] crossbars = ["8 middle", "8 bottom", "0 top", "0 bottom"];
        var takesFive = player.Read("question").Contains('5');

        // A sweep across the top row takes only the first stick, and a tap in the tray puts it back.
        player.DragBy("upper 1", (640, 0));
        player.WaitUntil(() => !player.Sees("upper 1") && player.Sees("upper 2"), 1, "one stick taken by the sweep");
        player.Tap("slot 0");
        player.WaitUntil(() => player.Sees("upper 1"), 1, "the stick back in its place");

        foreach (var stick in upright.Take(takesFive ? 5 : 6)) player.Tap(stick);
        player.ExpectFailure();
        foreach (var stick in crossbars.Concat(takesFive ? ["8 top"] : upright[..2])) player.Tap(stick);
    }
}
