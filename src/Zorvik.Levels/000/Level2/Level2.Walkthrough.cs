/*
 * Lights the logs without winning, then lights the moon.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level2(Player player)
    {
        player.Drag("torch", to: "logs");
        player.ExpectNoWin(3.5f);
        player.Drag("torch", to: "full-moon");
    }
}
