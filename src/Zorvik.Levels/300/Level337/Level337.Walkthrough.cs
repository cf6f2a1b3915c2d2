namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level337(Player player)
    {
        // Left alone, they hatch, reach the gap together and bump.
        player.ExpectFailure();
        player.Wait(0.5f);
        // The top one is already held back by a stone on its trail; a second stone holds the bottom one, and they are
        // let go one after another.
        player.Drag("stone item 2", to: (-236, -577));
        player.WaitUntil(() => !player.Sees("human chick 1"));
        // A waiting chick pressed only peeps and flaps its wings.
        player.Tap("human chick 2");
        player.Wait(0.5f);
        player.Drag("stone item 1", to: (-440, -300));
        player.WaitUntil(() => !player.Sees("human chick 2"));
        player.Wait(0.5f);
        player.Drag("stone item 2", to: (-440, -560));
    }
}
