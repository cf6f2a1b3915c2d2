namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level367(Player player)
    {
        player.Tap("broken heart");
        player.Drag("plaster", to: "broken heart");
        player.DragBy("broken heart", (260, 0));
        player.ExpectNoWin(1.5f);
        player.Press(((float X, float Y))(90, 250));
        player.MoveBy((0, -360));
        player.Release();
    }
}
