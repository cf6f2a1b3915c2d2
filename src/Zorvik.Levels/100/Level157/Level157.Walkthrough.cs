namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level157(Player player)
    {
        // Straight into the water: it sinks, and is back on its shore after the cross.
        player.Tap("car");
        player.ExpectFailure();
        player.Wait(1.5f);

        // Taken away too soon, the cloud leaves the water open.
        player.Press("cloud");
        player.MoveTo("over the lake");
        player.Wait(0.8f);
        player.MoveBy((-120, 500));
        player.Release();
        player.ExpectNoWin(0.5f);

        player.Press("cloud");
        player.MoveTo("over the lake");
        player.Wait(2.4f);
        player.Release();
        player.Tap("car");
    }
}
