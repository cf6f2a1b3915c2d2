namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level205(Player player)
    {
        player.Tap("basket");
        player.Drag("yarn", to: "cat");
        // Still small, the kitten falls short of the shelf and has to pick itself up.
        player.Tap("cat");
        player.ExpectFailure();
        player.Wait(2.5f);
        player.Drag("fish", to: "cat");
        player.Wait(0.8f);
        player.Tap("cat");
    }
}
