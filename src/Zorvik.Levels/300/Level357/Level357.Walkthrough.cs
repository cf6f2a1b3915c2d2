namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level357(Player player)
    {
        player.Tap("chocolate egg");
        // A hen's egg dropped from high cracks; the chocolate egg let go low only rocks.
        player.Drag("egg 1", to: (-220, 250));
        player.Wait(1.5f);
        player.Drag("chocolate egg", to: (100, -300));
        player.ExpectNoWin(1.5f);
        player.Drag("chocolate egg", to: (100, 250));
    }
}
