namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level213(Player player)
    {
        // The straight pass to the goal: the defender takes it, and the ball comes back.
        player.Tap("defender");
        player.Tap("whistle");
        player.ExpectFailure();
        player.Wait(1);

        player.Tap("player 1", times: 3);
        player.Tap("player 2", times: 3);
        player.Tap("player 3", times: 3);
        player.Tap("player 4");
        player.Tap("whistle");
    }
}
