namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level449(Player player)
    {
        // Held to its mouth, the candy gets a shake of the head, and the tongue let go too soon springs back in.
        player.Tap("frog");
        player.Drag("candy", to: "lips");
        player.Wait(1);
        player.DragBy("handle", (0, -50));
        player.ExpectNoWin(1);
        // Pulled out far, the tongue stays out, and the candy goes on its tip.
        player.DragBy("handle", (0, -220));
        player.Wait(0.8f);
        player.Drag("candy", to: "handle");
    }
}
