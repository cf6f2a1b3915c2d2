/*
 * Passes a dog as the wrong choice and the cat as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level46(Player player) => Choose(player, wrong: "dog", right: "cat");
}
