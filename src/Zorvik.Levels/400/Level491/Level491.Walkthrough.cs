namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level491(Player player)
    {
        // The wig is caught fast, the cap is no hair, the tonic grows none, and a tap or a pull down is too small a bounce.
        player.Tap("wig");
        player.Tap("cap");
        player.Wait(1.3f);
        player.Drag("comb", to: "wig");
        player.Drag("cap", to: "head");
        player.Wait(1.3f);
        player.Drag("hair tonic", to: "head");
        player.ExpectNoWin(1.5f);
        player.Tap("bald man");
        player.DragBy("bald man", (0, -180));
        player.ExpectNoWin(1.5f);
        // Swiped up, he bounces to the branch and comes down with his wig on.
        player.DragBy("bald man", (0, 220));
    }
}
