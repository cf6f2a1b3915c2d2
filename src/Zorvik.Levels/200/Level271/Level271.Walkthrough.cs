namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level271(Player player)
    {
        // The biggest doll can't go in first: the cross, and the dolls are back where they lay.
        player.Drag("biggest doll", to: "on the mat");
        player.ExpectFailure();
        player.Drag("smallest doll", to: "on the mat");
        // The pear is no doll, and spoils the set.
        player.Drag("pear", to: "on the mat");
        player.ExpectFailure();
        foreach (var doll in new[] { "smallest doll", "small doll", "big doll", "biggest doll" })
            player.Drag(doll, to: "on the mat");
    }
}
