namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level464(Player player)
    {
        // Before the start a car only rocks; let go, the cars finish red, yellow, blue, and the race is run again.
        player.DragBy("red", (120, 0));
        player.Tap("go");
        player.ExpectFailure();
        player.Wait(1.6f);
        // Red is held back a while, then yellow until red is home.
        player.Tap("go");
        player.Hold("red", 1.6f);
        player.Hold("yellow", 2.2f);
    }
}
