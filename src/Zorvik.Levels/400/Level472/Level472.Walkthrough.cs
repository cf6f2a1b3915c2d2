namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level472(Player player)
    {
        // A honk doesn't stop it, and left short, the ledge tips the car into the river.
        player.Tap("car body");
        player.ExpectFailure();
        // Pulled past the middle, the ledge reaches the far cliff and carries the car across.
        player.Tap("sign");
        player.DragBy("mouse", (-260, 0));
        player.ExpectNoWin(3);
    }
}
