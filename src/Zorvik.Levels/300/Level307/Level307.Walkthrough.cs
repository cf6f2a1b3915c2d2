/*
 * Tries the clouds with the hay still in, then with the muzzle empty, and last with the cat
 * loaded.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level307(Player player)
    {
        player.Drag("cat", to: "hay");
        player.Drag("cloud", to: "cloud1");
        player.ExpectNoWin();
        player.Drag("hay", to: (380, -100));
        player.Drag("cloud", to: "cloud1");
        player.ExpectNoWin();
        player.Drag("cat", to: "catTrig");
        player.Drag("cloud", to: "cloud1");
    }
}
