/*
 * Plays the level in both orders: the sign first with a wrong number, then the digits before the
 * sign.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level76(Player player)
    {
        player.Drag("minus", to: "display");
        player.Type("100");
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap("clear");
        player.Type("9999");
        player.Drag("minus", to: "display");
        player.Tap("ok");
    }
}
