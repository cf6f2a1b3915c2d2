namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level477(Player player)
    {
        // On its own the door swings shut before he is through.
        player.Tap("door");
        player.ExpectNoWin(2.6f);
        // With the fridge rolled up beside it, the open door stays open.
        player.DragBy("fridge", (480, 0));
        player.Wait(0.6f);
        player.Tap("door");
    }
}
