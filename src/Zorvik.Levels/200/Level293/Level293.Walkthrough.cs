namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level293(Player player)
    {
        // Poked or clucked at, the farmer only snores the louder; a tap on the horn is no squeeze, and only puffs.
        player.Tap("farmer");
        player.Tap("hen");
        player.Tap("horn");
        player.ExpectNoWin();
        player.DragBy("horn", (-160, 0));
    }
}
