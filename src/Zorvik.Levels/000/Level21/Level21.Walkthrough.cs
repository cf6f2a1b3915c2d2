/*
 * Enters the mark read off the ruler, then the true length.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level21(Player player) => Answer(player, wrong: "10", right: "7");
}
