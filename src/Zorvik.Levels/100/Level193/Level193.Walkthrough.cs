namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level193(Player player)
    {
        player.Tap("bird");
        // Let go at the bird's height, the nut only drops back whole.
        player.Drag("walnut", to: (200, -300));
        player.ExpectNoWin(1.5f);
        player.Drag("walnut", to: (0, 400), via: (0, 100));
        player.WaitFor("kernel");
    }
}
