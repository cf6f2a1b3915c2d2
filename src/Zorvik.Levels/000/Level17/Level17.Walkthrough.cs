/*
 * Hands Bring the battery as wrong and the doughnut as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level17(Player player) => Bring(player, wrong: "battery", right: "doughnut", to: "gap");
}
