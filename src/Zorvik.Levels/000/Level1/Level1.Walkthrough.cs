/*
 * Gives Answer 20 as the wrong entry and 40 as the right one.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level1(Player player) => Answer(player, wrong: "20", right: "40");
}
