/*
 * Tries the switch, the candle and a plain lift, then drags grandpa by the remaining offset
 * between head and socket.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level115(Player player)
    {
        player.Tap("switch");
        player.Drag("candle", to: "socket");
        player.DragBy("grandpa", (0, -250));
        player.ExpectNoWin();
        var head = player.Find("grandpa/head");
        player.DragBy("grandpa", player.Find("socket").WorldPosition - head.WorldPosition);
    }
}
