namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level516(Player player)
    {
        // Pushed at the boulder, the goat only bumps its head and goes back.
        player.Drag("goat", to: "boulder");
        player.Tap("goat");
        player.ExpectNoWin(1);
        // The loose boulder, tapped until it falls off the ledge.
        player.Tap("boulder");
        player.Wait(0.6f);
        player.Tap("boulder");
        player.ExpectNoWin(1);
        player.Tap("boulder");
    }
}
