namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level389(Player player)
    {
        player.Tap("grandpa");
        // A tap only jiggles the knob; full volume only lulls him, and let go, the knob clicks back to the top.
        player.Tap("volume handle");
        player.DragBy("volume handle", (0, 200));
        player.ExpectNoWin(1.5f);
        player.DragBy("volume handle", (0, 260));
    }
}
