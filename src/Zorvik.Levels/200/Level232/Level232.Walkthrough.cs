namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level232(Player player)
    {
        // The wolf only growls, and a moon nudged within its place is still the full moon.
        player.Tap("wolf");
        player.DragBy("moon", (60, -40));
        player.ExpectNoWin(1);

        player.DragBy("moon", (80, -420));
    }
}
