/*
 * Taps the street without winning, then drags it left and taps the sleeper.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level297(Player player)
    {
        player.Tap((350, -380));
        player.ExpectNoWin();
        player.DragBy((400, 0), (-850, 0));
        player.Tap("sleeper");
    }
}
