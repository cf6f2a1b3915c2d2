namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level433(Player player)
    {
        // A tap on a child only jolts the cap on the head, and a quick tap on a cap lifts it a little, and it drops back on.
        player.Tap((-15, -300));
        player.Wait(1.2f);
        player.Tap("cap 4");
        player.Wait(0.5f);
        // The grinning girl at the end is honest: her cap comes off, and she is cross at being doubted.
        player.Hold("cap 4", 2);
        player.ExpectNoWin(1.5f);
        // The boy whose eyes glint under his peak is the peeker.
        player.Hold("cap 3", 2);
    }
}
