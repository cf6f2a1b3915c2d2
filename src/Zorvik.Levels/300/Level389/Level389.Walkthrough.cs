namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level389(Player player)
    {
        player.Tap("grandpa");
        player.Tap("clock");
        // A tap only jiggles the knob; turned down, then up to full, it only stirs him, and let go, it slides back
        // to the top.
        player.Tap("volume handle");
        player.DragBy("volume handle", (0, -60));
        player.DragBy("volume handle", (0, 200));
        player.ExpectNoWin(1.5f);
        player.DragBy("volume handle", (0, 260));
    }
}
