namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level564(Player player)
    {
        // A cloud thrown at the plane itself doesn't catch it, and the plane crashes on the grass.
        player.Drag(player.All("cloud")[0], to: "plane");
        player.ExpectFailure();

        // One cloud where it comes down, another where that one throws it.
        var clouds = player.All("cloud");
        player.Drag(clouds[0], to: "first landing");
        player.Drag(clouds[1], to: "second landing");
    }
}
