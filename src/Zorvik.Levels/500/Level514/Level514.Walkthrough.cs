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
        // Pressed, the boy only hops toward the crossing and back.
        player.Tap("boy");
        player.ExpectNoWin(1);
        // The boy, taken onto the crossing, stops the red car, and the blue one finishes alone.
        player.Drag("boy", to: (0, -300));
    }
}
