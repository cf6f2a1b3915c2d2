/*
 * Offers the widest log as wrong and the one with the most rings as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level74(Player player) => Choose(player, wrong: "log of 4", right: "log of 7");
}
