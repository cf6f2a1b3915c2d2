namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level476(Player player)
    {
        // Three chicks are in sight; the rocks hide two more.
        player.DragBy("rock 1", (-40, 160));
        player.DragBy("rock 2", (0, 180));
        Count(player, wrong: 3, right: 5);
    }
}
