namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level322(Player player)
    {
        player.Tap("room 1/door 1");
        player.ExpectFailure();
        player.Wait(0.5f);
        player.Tap("room 1/door 3");
        player.Tap("room 2/door 2");
        player.ExpectFailure();
        player.Wait(0.5f);
        player.Tap("room 1/door 3");
        player.Tap("room 2/door 1");
        player.Tap("mouse hole");
    }
}
