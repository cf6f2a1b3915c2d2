namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level118(Player player)
    {
        player.Tap("bell");
        player.Drag("soup", to: "girl");
        player.Drag("soup", to: "dog");
        player.ExpectNoWin();
        player.Drag("soup", to: "mouse hole");
    }
}
