/*
 * Tries the egg count with 5 as wrong and 8 as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level3(Player player) => Count(player, wrong: 5, right: 8);
}
