namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level559(Player player)
    {
        // A hat brought to a child, who already wears one, only drifts back to the shelf.
        player.Drag("spare hat", to: "waving boy");
        player.ExpectNoWin(0.8f);
        // The waving boy looks most like the shadow, but the bare-headed shadow isn't his yet.
        player.Drag("spare balloon", to: "shadow");
        player.Tap("waving boy");
        player.ExpectFailure();

        // Hat and balloon on the shadow, and it is plainly his.
        player.Drag("spare balloon", to: "shadow");
        player.Drag("spare hat", to: "shadow");
        player.ExpectNoWin(0.8f);
        player.Tap("waving boy");
    }
}
