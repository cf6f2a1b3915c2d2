namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level313(Player player)
    {
        player.Drag("dolphin", to: "hook");
        player.ExpectNoWin();
        player.Drag("shark", to: "hook");
    }
}
