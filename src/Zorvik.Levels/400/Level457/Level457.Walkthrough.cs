namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level457(Player player)
    {
        // The switch only darkens the room, and six presses leave the cat dizzy and the switch stuck.
        player.Tap("switch");
        player.Wait(0.8f);
        player.Tap("switch", times: 5);
        player.Wait(0.6f);
        player.Tap("switch");
        player.ExpectNoWin(1);
        // The star dropped short of the tree flies back to the sky; brought to the tree's top, it stays.
        player.DragBy("star", (250, -300));
        player.ExpectNoWin(1);
        player.Drag("star", to: "tree");
    }
}
