namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level384(Player player)
    {
        // The lever spins, but never three of a kind.
        player.Tap("lever");
        player.Wait(1.6f);
        player.Tap("lever");
        player.ExpectNoWin(1.6f);

        // The jackpot on the sign is made of loose stars; a window that holds one takes no second.
        player.Drag("star 1", to: "window 1");
        player.Wait(0.5f);
        player.Drag("star 2", to: "window 1", via: (-420, 150));
        player.ExpectNoWin(1);
        player.Drag("star 2", to: "window 2");
        player.Wait(0.5f);
        player.Drag("star 3", to: "window 3");
    }
}
