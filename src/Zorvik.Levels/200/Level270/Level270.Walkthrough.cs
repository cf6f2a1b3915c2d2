namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level270(Player player)
    {
        // Down among the trees the call only buzzes, and the press takes hold of the phone instead.
        player.Tap("call");
        player.Tap("mast");
        player.ExpectNoWin(1);
        // Held through the button, the phone goes up with the mouse, and is let go with the button.
        player.DragBy("call", (0, 600));
        player.Tap("call");
    }
}
