/*
 * Hands Choose one wrong animal and the right one, by node name.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level0(Player player) => Choose(player, wrong: "mouse", right: "lion");
}
