namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level367(Player player)
    {
        player.Tap("broken heart");
        player.Tap("needle");
        player.Drag("plaster", to: "broken heart");
        // It sticks across the crack for a moment, then peels off and drops.
        player.ExpectNoWin(3.5f);
        // Half a seam, then let go: the stitches pull out.
        player.Press(((float X, float Y))(90, 200));
        player.MoveBy((0, -70));
        player.Release();
        player.ExpectNoWin(1.5f);
        player.Press("needle");
        player.MoveBy((0, -360));
        player.Release();
    }
}
