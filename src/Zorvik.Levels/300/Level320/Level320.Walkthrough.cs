namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level320(Player player)
    {
        // The king's body and legs, but the princess's head: nothing comes of it.
        player.DragBy((-70, -140), (420, 0));
        player.DragBy((-70, -420), (410, 0));
        player.Tap("head strip left arrow");
        // The heads go no further left: the strip only bumps.
        player.Tap("head strip left arrow");
        player.ExpectNoWin(3);
        // Two people along the heads is the king's.
        player.DragBy((-70, 100), (-830, 0));
        player.Wait(2.5f);
    }
}
