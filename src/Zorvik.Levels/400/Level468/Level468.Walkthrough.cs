namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level468(Player player)
    {
        // Raised at once, the target draws the arrow away without the mouse.
        player.Tap("bowstring");
        player.Tap("branch");
        player.DragBy("target", (0, 240));
        player.ExpectFailure();
        // Three taps tip the mouse onto the arrow; once it sits there, the target goes up to the line.
        player.Tap("mouse", times: 3);
        player.WaitFor("mouse on the arrow");
        player.DragBy("target", (0, 240));
    }
}
