namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level468(Player player)
    {
        // Let go short of the line with the dots lit, the target clicks up and draws the arrow away without the mouse.
        player.Tap("bowstring");
        player.Tap("branch");
        player.DragBy("target", (0, 150));
        player.ExpectFailure();
        // A tug at the mouse shakes it like a tap; three tip it onto the arrow, and then the target goes up.
        player.DragBy("mouse", (0, -80));
        player.Tap("mouse", times: 2);
        player.WaitFor("mouse on the arrow");
        player.DragBy("target", (0, 240));
    }
}
