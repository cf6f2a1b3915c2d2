namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level505(Player player)
    {
        // The crying only makes the mouse laugh, and the bottle puts the baby to sleep with the mouse still there.
        player.Tap("baby");
        player.Tap("mouse picture");
        player.Drag("bottle", to: "baby");
        player.ExpectNoWin(1.5f);
        // The toy cat, tapped until all three of its buttons are lit, grows huge.
        player.Tap("toy cat");
        player.Wait(0.8f);
        player.Tap("toy cat");
        player.ExpectNoWin(1);
        player.Tap("toy cat");
    }
}
