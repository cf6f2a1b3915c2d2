namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level389(Player player)
    {
        player.Tap("grandpa");
        // Full volume only lulls him; let go, the knob clicks back to the top of its track.
        player.DragBy("volume handle", (0, 200));
        player.ExpectNoWin(1.5f);
        player.DragBy("volume handle", (0, 260));
    }
}
