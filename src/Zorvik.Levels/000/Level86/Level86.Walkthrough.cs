/*
 * Fails by a straight dash, then gathers the zombies and leads the man round them.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level86(Player player)
    {
        player.Drag("man", to: "door");
        player.ExpectFailure();
        player.Hold("man", 0.9f);
        player.Drag("man", to: "door", (430, -540), (430, 150));
    }
}
