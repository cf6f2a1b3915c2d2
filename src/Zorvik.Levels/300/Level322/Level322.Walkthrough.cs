namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level322(Player player)
    {
        player.Tap("room 1/door 1");
        player.ExpectFailure();
        player.Wait(1);
        player.Tap("room 1/door 3");
        player.Wait(1.2f);
        // The crumbs lead to the middle door, but a tail shows under it.
        player.Tap("room 2/door 2");
        player.ExpectFailure();
        player.Wait(1);
        player.Tap("room 1/door 3");
        player.Wait(1.2f);
        player.Tap("room 2/door 1");
        player.Wait(1.2f);
        player.Tap("mouse hole");
    }
}
