namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level418(Player player)
    {
        // Left in the middle lane, the paper knight meets scissors and is knocked over.
        player.ExpectFailure();
        // Paper goes down to the rock, the scissors to the papers, the first rock stays with the scissors in the
        // middle and the second goes up to the other scissors.
        Lane(player, "blue paper 1", -2);
        Lane(player, "blue scissors 2", -1);
        Lane(player, "blue scissors 3", 1);
        Lane(player, "blue rock 4", 2);
    }

    /// <summary>Drags a marching knight up or down by so many lanes, once it has come into the field.</summary>
    static void Lane(Player player, string knight, int lanes)
    {
        player.WaitUntil(() => player.Find(knight).Position.X > -380, 30);
        for (var i = 0; i < Math.Abs(lanes); i++) player.DragBy(knight, (0, 110 * Math.Sign(lanes)));
    }
}
