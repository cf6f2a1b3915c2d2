/*
 * Hands Choose March as the wrong month and February as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level13(Player player) => Choose(player, wrong: "march", right: "february");
}
