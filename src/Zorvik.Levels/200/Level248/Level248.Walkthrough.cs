namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level248(Player player)
    {
        foreach (var animal in new[] { "fox", "hedgehog" }) player.Tap(animal);
        // The rabbit is tapped on its face beside the rock, not on the ears: what shows of an animal is the animal's.
        player.Tap((318, -540));
        // Something lives in the hollow, but a tap only makes its eyes blink.
        player.Tap("hollow");
        player.ExpectNoWin();
        player.Drag("chestnut", to: "hollow");
        player.WaitFor("squirrel");
        player.Wait(0.5f);
        player.Tap("squirrel");
        // Straight after the squirrel, the owl, low on its face where it looks out over the leaves.
        player.Tap((380, 262));
    }
}
