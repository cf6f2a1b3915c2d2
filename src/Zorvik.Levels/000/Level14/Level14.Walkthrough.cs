/*
 * Hands Bring the fish as wrong and the sock as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level14(Player player) => Bring(player, wrong: "fish", right: "sock", to: "cat");
}
