/*
 * Offers the red pot green paint first, then a raindrop.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level23(Player player) => Bring(player, wrong: "green", right: "raindrop", to: "red");
}
