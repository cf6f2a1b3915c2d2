/*
 * Offers Choose the masked snowman as wrong and the warm one as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level65(Player player) => Choose(player, wrong: "masked snowman", right: "warm snowman");
}
