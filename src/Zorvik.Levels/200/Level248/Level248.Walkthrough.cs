namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level248(Player player)
    {
        foreach (var animal in new[] { "fox", "hedgehog" }) player.Tap(animal);
        // The rabbit is tapped on its face over the rock, not on the ears: what shows of an animal is the animal's.
        player.Tap((350, -536));
        // Something lives in the hollow, but a tap only makes it reach out for the chestnut; put down anywhere else,
        // the chestnut goes back.
        player.Tap("hollow");
        player.Wait(0.6f);
        player.Drag("chestnut", to: "fox");
        player.ExpectNoWin();
        player.Drag("chestnut", to: "hollow");
        player.WaitFor("squirrel");
        player.Wait(0.5f);
        player.Tap("squirrel");
        // Straight after the squirrel, the owl, low on its face where it looks out over the leaves.
        player.Tap((380, 262));
    }
}
