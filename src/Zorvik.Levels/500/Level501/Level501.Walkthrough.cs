namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level501(Player player)
    {
        // The big cat is only the small one's shadow: it goes with the torch's light.
        player.Tap("torch");
        player.Wait(1.2f);
        player.Tap("elephant");
        player.Tap("cat shadow");
        player.Tap("small cat");
        player.ExpectFailure();
        // The third animal is the worm in the apple.
        player.Tap("apple");
        player.Wait(0.5f);
        player.Tap("elephant");
        player.Tap("small cat");
        player.Tap("worm apple");
    }
}
