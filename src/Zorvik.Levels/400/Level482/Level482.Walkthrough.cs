namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level482(Player player)
    {
        // The alarm and a tap only make him grumble in his sleep.
        player.Tap("alarm clock");
        player.Wait(1);
        player.Tap("sleeper");
        player.ExpectNoWin(1);

        // Tipped a little and let go, the bed drops back onto its spring; tipped far enough, it throws him out.
        TipBed(player, 15);
        player.ExpectNoWin(1);
        TipBed(player, 38);
    }

    /// <summary>Takes the bed by its head end and lifts it about the hinge of its foot.</summary>
    static void TipBed(Player player, float degrees)
    {
        var hinge = player.Find("bed").Position;
        Vec grip = (600, 150);
        player.Press(hinge + grip);
        foreach (var step in new[] { 0.5f, 1 })
            player.MoveTo(hinge + grip.Rotate(degrees * step));
        player.Release();
    }
}
