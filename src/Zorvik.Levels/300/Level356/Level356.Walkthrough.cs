namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level356(Player player)
    {
        // Let go on the sun, the ice slides back to the grass before it can melt.
        player.Drag("ice", to: "sun");
        player.ExpectNoWin(1.5f);
        player.Drag("ice", to: "flower");
        player.ExpectNoWin(1);
        player.Press("ice");
        player.MoveTo("sun");
        player.Wait(2.5f);
        player.Release();
    }
}
