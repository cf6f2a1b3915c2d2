namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level530(Player player)
    {
        // In the moonlight the laser's beam is too faint to see, the suit is plain green, and the moon only rings.
        player.Tap("laser boy");
        player.Tap("dinosaur boy");
        player.Tap("moon");
        player.Tap("girl");
        player.ExpectNoWin(1);
        // Let go short of the moon, the cloud just stays where it is.
        player.DragBy("cloud", (180, -60));
        player.ExpectNoWin(0.5f);
        player.Drag("cloud", to: "moon");
    }
}
