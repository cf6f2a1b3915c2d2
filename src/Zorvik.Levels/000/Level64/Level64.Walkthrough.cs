/*
 * Loses with the can and with sauce brought too late, then wins with sauce before the start.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level64(Player player)
    {
        player.Drag("can", to: "car-blue");
        player.Tap("go");
        player.Drag("sauce", to: "car-blue");
        player.ExpectFailure();
        player.Drag("sauce", to: "car-blue");
        // Lasts as long as blue's puffing: six loops of 0.2 seconds.
        player.Wait(1.2f);
        player.Tap("go");
    }
}
