namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level540(Player player)
    {
        // The buttons only light, and a jump changes nothing.
        player.Tap("button panel");
        player.Tap("boy picture");
        player.ExpectNoWin(1.5f);
        // A side wall pushed only part of the way slides back in.
        player.DragBy("left side wall", (-60, 0));
        player.ExpectNoWin(1);
        // Pushed against the bricks, it sticks and strikes sparks, but one alone won't hold the lift.
        player.DragBy("left side wall", (-180, 0));
        player.ExpectNoWin(1.5f);
        player.DragBy("right side wall", (180, 0));
    }
}
