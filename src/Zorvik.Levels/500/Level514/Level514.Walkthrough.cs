namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level514(Player player)
    {
        // Grown or shrunk, the blue car is no faster, and a lap goes by with no winner.
        player.Tap("blue pad");
        player.Wait(0.4f);
        player.Tap("blue pad");
        player.Tap("red pad");
        player.ExpectNoWin(5.5f);
        // The boy, pressed, walks onto the crossing; the red car stops for him, and the blue one finishes alone.
        player.Tap("boy");
    }
}
