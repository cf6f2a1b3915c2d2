namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level504(Player player)
    {
        // Picked on a guess, the middle monkey only grins: that proves nothing.
        player.Tap("glove");
        player.Tap("monkey 2");
        player.ExpectFailure();

        // Punched, the bottom monkey falls over: a toy. A swipe past the bottom shelf only bumps the carriage.
        player.DragBy("glove", (-20, -160));
        player.DragBy("glove", (260, 0));
        player.Wait(1.8f);
        player.ExpectNoWin(0.5f);

        // The carriage slides the glove one shelf up; the middle monkey leaps clear of the punch: it is the real one,
        // and a tap where it hangs picks it.
        player.DragBy("launcher", (0, 220));
        player.Wait(0.6f);
        player.DragBy("glove", (260, 10));
        player.Wait(0.6f);
        player.Tap("monkey 2");
    }
}
