namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level556(Player player)
    {
        // Each sign in the gap shows what it makes; times makes the most of them.
        player.Drag("plus", to: "gap");
        player.Drag("times", to: "gap");
        player.ExpectNoWin(1);
        // The loose number pushed up to the printed one makes more than any sign.
        player.Drag("number card", to: "gap");
    }
}
