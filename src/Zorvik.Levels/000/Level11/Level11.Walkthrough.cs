/*
 * Tries the narrow gap first, then carries the cookie over the bells, whose top is at 490.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level11(Player player)
    {
        player.Drag("cookie", to: "mouth", (-200, 30), (250, 30));
        player.ExpectNoWin();
        player.Drag("cookie", to: "mouth", (-250, 640), (320, 640));
    }
}
