namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level184(Player player)
    {
        player.Tap("door");
        player.DragBy("cap spring", (0, 500));
        player.DragBy("ball spring", (0, 500));
        player.ExpectNoWin();
        player.DragBy("glove spring", (590, 0));
        player.DragBy("glove spring", (0, 500));
    }
}
