/*
 * Hands Count 7 as the wrong number and 9 as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level15(Player player) => Count(player, wrong: 7, right: 9);
}
