namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level228(Player player)
    {
        player.Tap("red car");
        // Two laps run out: the blue car overtakes in the second.
        player.Tap("start");
        player.Wait(6);
        player.ExpectFailure();

        // Brought to the board only once the first lap is over, the two doesn't save that race, nor win the next.
        player.Tap("start");
        player.Wait(3.5f);
        player.Drag("two", to: "lap board");
        player.ExpectFailure();
        player.Tap("start");
        player.Wait(6);
        player.ExpectFailure();

        player.Drag("two", to: "finish flag");
        player.Drag("two", to: "lap board");
        player.Tap("start");
    }
}
