namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level385(Player player)
    {
        // Bringing her another friend, or taking her up to the loft, only makes a bigger crowd.
        player.Drag("kid 1", to: (-150, -420));
        player.ExpectNoWin(1.5f);
        player.Drag("kid 5", to: (150, 120));
        player.ExpectNoWin(1.5f);
        player.Drag("kid 5", to: (60, -420));
        player.ExpectNoWin(1.5f);

        // The costume takes two: send both of her other friends up, and keep one.
        player.Drag("kid 1", to: (-300, 120));
        player.Wait(0.5f);
        player.Drag("kid 4", to: (-80, 120));
    }
}
