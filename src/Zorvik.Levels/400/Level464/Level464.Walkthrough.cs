namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level464(Player player)
    {
        // Let go, the cars finish red, yellow, blue, and the race is run again.
        player.Tap("red");
        player.Tap("go");
        player.ExpectFailure();
        // Red is held until blue is well on its way, then yellow until red is home.
        player.Tap("go");
        player.Hold("red", 2.5f);
        player.Hold("yellow", 4.5f);
    }
}
