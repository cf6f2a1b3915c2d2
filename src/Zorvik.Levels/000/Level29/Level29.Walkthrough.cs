/*
 * Taps a sheep without winning, then drags soot onto one.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level29(Player player)
    {
        player.Tap("sheep");
        player.ExpectNoWin();
        player.Drag("soot", to: "sheep");
    }
}
