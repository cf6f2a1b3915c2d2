namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level221(Player player)
    {
        // Poking the racers does nothing for the tortoise: the rabbit gets home first.
        player.Tap("rabbit picture");
        player.Tap("tortoise body");
        player.ExpectFailure();

        // The race starts again straight after the cross: the shell goes up into the rabbit's lane in time.
        player.DragBy("shell", (0, 200));
    }
}
