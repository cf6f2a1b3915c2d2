namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level484(Player player)
    {
        // Red is nowhere in the code: it sets off the alarm.
        player.Tap("handle");
        player.Tap("red");
        player.ExpectFailure();
        // Blue, blue, green, green; then green again where it has moved to; yellow, and the new yellow.
        player.Tap("blue", times: 2);
        player.Tap("green", times: 2);
        player.Wait(0.9f);
        player.Tap("green");
        player.Tap("yellow");
        player.Wait(0.6f);
        player.Tap("second yellow");
    }
}
