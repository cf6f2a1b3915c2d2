namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level248(Player player)
    {
        foreach (var animal in new[] { "fox", "owl", "rabbit", "hedgehog" }) player.Tap(animal);
        // Something lives in the hollow, but a tap only makes its eyes blink.
        player.Tap("hollow");
        player.ExpectNoWin();
        player.Drag("chestnut", to: "hollow");
        player.WaitFor("squirrel");
        player.Wait(0.5f);
        player.Tap("squirrel");
    }
}
