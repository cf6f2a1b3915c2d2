namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level184(Player player)
    {
        player.Tap("door");
        player.Tap("key");
        // The ball only bounces when it is tapped, and the pad pushed down springs straight back.
        player.Tap((-410, -245));
        player.Wait(0.6f);
        player.DragBy((330, -270), (0, -140));
        player.Wait(0.8f);
        player.DragBy("cap spring", (0, 500));
        player.DragBy("ball spring", (0, 500));
        player.ExpectNoWin();
        // Taken by its glove, the right spring slides under the hook and stretches up to the key.
        player.DragBy("glove", (590, 0));
        player.DragBy("glove spring", (0, 500));
    }
}
