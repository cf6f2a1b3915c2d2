/*
 * Tries the hammer, then a hold of 1.8 seconds, just short of the two needed, then 2.1.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level37(Player player)
    {
        player.Drag("hammer", to: "block");
        player.Hold("block", 1.8f);
        player.ExpectNoWin();
        player.Hold("block", 2.1f);
    }
}
