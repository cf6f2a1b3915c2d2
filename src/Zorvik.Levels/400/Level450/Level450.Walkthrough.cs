namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level450(Player player)
    {
        // Grabbed before a guess, the fist pulls back. Whatever is guessed first, the hand opens on the other kind.
        player.Tap("fist");
        player.Wait(1);
        player.Tap("odd");
        player.ExpectNoWin(1.5f);
        // A press only curls his fingers for a moment; left alone, they show how they fold.
        player.Tap("palm");
        player.Wait(3.5f);
        // Closed again and the same guess made, he wins his round.
        player.DragBy("palm", (0, -160));
        player.Tap("odd");
        player.ExpectFailure();
        // Closed by hand on the marbles just seen, the hand must hold them still.
        player.Tap("even");
        var seen = player.Sees("marble 3") ? "odd" : "even";
        player.Wait(1);
        player.DragBy("palm", (-120, -120));
        player.Wait(1);
        player.Tap(seen);
    }
}
