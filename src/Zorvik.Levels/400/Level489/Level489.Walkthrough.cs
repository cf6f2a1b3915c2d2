namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level489(Player player)
    {
        // The toy only beeps, and the boxes are no car to him.
        player.Tap("car");
        player.Drag("boxes", to: "boy");
        player.ExpectNoWin(1.5f);
        // A little bigger is still a toy, and it won't be carried yet.
        player.Wheel("car", 4);
        player.DragBy("car", (-200, 80));
        player.ExpectNoWin(1);
        // Full size, it goes to the boy, who drives off in it.
        player.Wheel("car", 12);
        player.Drag("car", to: "boy");
    }
}
