namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level130(Player player)
    {
        // The ball is round, but it only bounces off the window; the cone doesn't go in the body's place.
        player.Drag("soccer-ball", to: "window spot");
        player.Wait(0.6f);
        player.Drag("cone", to: "body spot");
        player.Wait(0.7f);
        player.Drag("body", to: "body spot");
        player.Drag("cone", to: "cone spot");
        player.ExpectNoWin(1);
        player.Drag("full-moon", to: "window spot");
    }
}
