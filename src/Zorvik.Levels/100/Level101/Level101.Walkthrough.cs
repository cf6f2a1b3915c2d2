/*
 * Hands Answer 8 as the wrong number and 6 as the right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level101(Player player) => Answer(player, wrong: "8", right: "6");
}
