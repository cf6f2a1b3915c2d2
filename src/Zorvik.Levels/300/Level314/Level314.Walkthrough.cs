/*
 * Tries the other props, then a hold of 1.2 s that must not win, then one of 2.5 s.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level314(Player player)
    {
        player.Tap("envelope");
        player.Tap("boy");
        player.Drag("kite", to: (120, 150));
        player.Drag("torch", to: "kite");
        // Taken away too soon, the balloon sags again.
        player.Press("torch");
        player.MoveTo("trig");
        player.MoveBy((0, -50));
        player.Wait(1.2f);
        player.MoveBy((-300, -250));
        player.Release();
        player.ExpectNoWin();
        player.Press("torch");
        player.MoveTo("trig");
        player.MoveBy((0, -50));
        // Leaving the trigger set the timer to 0, so this hold alone must outlast timerMax, 2 s.
        player.Wait(2.5f);
        player.Release();
    }
}
