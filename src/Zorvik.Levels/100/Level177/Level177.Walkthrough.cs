namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level177(Player player)
    {
        // Plus in both gaps would make twelve: the gap turns it away.
        player.Drag("sign +", to: "gap 1");
        player.Drag("sign −", to: "gap 1");
        player.ExpectNoWin(1);
        player.Drag("sign ×", to: "gap 1");
        player.ExpectNoWin(1);
        player.Drag("sign −", to: "gap 2");
    }
}
