/*
 * Gives the upside-down reading 12 first, then the answer 15.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level9(Player player) => Answer(player, wrong: "12", right: "15");
}
