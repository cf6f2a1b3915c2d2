namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level423(Player player)
    {
        // The car revs and the spring jolts it, but the latch holds it while the rail is aimed up.
        player.Tap("car");
        player.Drag("rail tip", to: (-20, -80));
        player.ExpectNoWin();
        // Turned down to meet the track, it fires.
        player.Drag("rail tip", to: (-20, -385));
    }
}
