/*
 * Tries a tap and the yarn, which must not win, before pulling the newspaper away to grandpa.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level343(Player player)
    {
        player.Tap("cat");
        player.Drag("yarn", to: "cat");
        player.ExpectNoWin(1);
        player.Drag("newspaper", to: "grandpa");
    }
}
