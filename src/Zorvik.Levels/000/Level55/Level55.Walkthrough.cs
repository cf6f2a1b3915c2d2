/*
 * Brings the apple to the mouth as the wrong guess, then the question as the right one.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level55(Player player) => Bring(player, wrong: "red-apple", right: "question", to: "mouth");
}
