namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level292(Player player)
    {
        // The rocket keeps to its route, however it is pressed or pulled, and a planet put aside from it is never met.
        player.DragBy("rocket picture", (0, -400));
        player.Drag("mystery planet", to: (-150, -150));
        player.ExpectNoWin(5);
        // Put in its way, the planet is reached as the rocket passes.
        player.Drag("mystery planet", to: (10, 290));
    }
}
