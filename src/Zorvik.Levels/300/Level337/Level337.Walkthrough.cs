namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level337(Player player)
    {
        // Left alone, they reach the gap together and bump.
        player.ExpectFailure();
        player.Wait(0.3f);
        // Two wait behind stones, and are let go one after another.
        player.Drag("stone item 1", to: (-84, -295));
        player.Drag("stone item 2", to: (-101, -540));
        player.WaitUntil(() => player.Find("human chick 1").X > 300);
        player.Drag("stone item 1", to: (-380, 250));
        player.WaitUntil(() => !player.Sees("human chick 2") || player.Find("human chick 2").X > 300);
        player.Drag("stone item 2", to: (-420, -640));
    }
}
