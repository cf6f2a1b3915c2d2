namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level532(Player player)
    {
        player.Tap("tree");
        player.Tap("curtain");
        // The stars in the sky are out of reach; they only twinkle.
        player.Tap("sky star");
        player.Drag("sky star", to: "treetop");
        player.Tap("shell");
        // Let go short of the treetop, the starfish goes back to the sill.
        player.Drag("starfish", to: "father");
        player.Wait(1);
        player.ExpectNoWin(1);
        player.Drag("starfish", to: "treetop");
    }
}
