/*
 * Loses with the rabbit on the spot, then wins with the dog, named "corr".
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level371(Player player)
    {
        player.Tap("torch");
        player.Tap("wrong cat");
        player.Drag("wrong rabbit", to: "spot");
        player.ExpectFailure();
        player.Drag("corr", to: "spot");
    }
}
