/*
 * Enters 70, with the bat's number taken for 9, then 67.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level24(Player player) => Answer(player, wrong: "70", right: "67");
}
