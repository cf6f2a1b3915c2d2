namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level229(Player player)
    {
        // The big keys first: the four takes the yellow pair's holes, and the purple pair the red one's.
        player.Tap("four key");
        player.Tap("first two key");
        player.Wait(2);
        player.Tap("first two key");
        player.Wait(0.6f);
        player.Tap("second two key");
        player.Wait(1.2f);
        player.Tap("first one key");
        player.Wait(0.6f);
        player.Tap("second one key");
        player.ExpectFailure();

        foreach (var (key, seconds) in new[] { ("first two", 1.2f), ("four", 2), ("first one", 0.8f), ("second two", 1.2f), ("second one", 0.8f) })
        {
            player.Tap($"{key} key");
            player.Wait(seconds);
        }
    }
}
