namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level549(Player player)
    {
        // The mouse sleeps on, even with its cheese held under its nose; the flat phone only blinks, and a nudge of the wheel does nothing.
        player.Tap("mouse");
        player.Drag("cheese", to: "mouse");
        player.Tap("phone");
        player.Tap("wheel ring");
        player.ExpectNoWin(1);
        // Three spins of the wheel by hand, three bars.
        for (var i = 0; i < 3; i++)
        {
            player.DragBy("wheel ring", (0, -220));
            player.Wait(0.6f);
        }
    }
}
