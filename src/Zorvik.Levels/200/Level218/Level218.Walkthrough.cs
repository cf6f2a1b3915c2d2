namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level218(Player player)
    {
        // The detector beeps wherever it goes.
        player.Press("metal detector");
        player.MoveBy((200, 150));
        player.MoveBy((-300, 0));
        player.Wait(2.5f);
        player.Release();
        player.ExpectNoWin(0.5f);
        // The spade clinks on the rock, and finds nothing in bare sand.
        player.Drag("spade", to: "rock");
        player.Drag("spade", to: (-150, -500));
        player.ExpectNoWin(1);
        player.DragBy("rock", (-260, 260));
        // Dug twice in a hurry, the treasure still counts once.
        player.Press("spade");
        player.MoveTo("cross on the sand");
        player.MoveBy((260, 0), Player.TopSpeed);
        player.MoveTo("hole", Player.TopSpeed);
        player.Release();
    }
}
