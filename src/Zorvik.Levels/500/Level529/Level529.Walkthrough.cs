namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level529(Player player)
    {
        // Broccoli is no sweet, and a sweet brought while she chews goes back to the stump.
        player.Drag("broccoli", to: "witch");
        player.Wait(1.2f);
        var sweets = player.All("sweet");
        player.Drag(sweets[0], to: "witch");
        player.Drag(sweets[1], to: "witch");
        player.Wait(1.5f);
        player.ExpectNoWin(0.2f);
        // One at a time, waiting while she chews.
        foreach (var sweet in sweets.Skip(1))
        {
            player.Drag(sweet, to: "witch");
            player.Wait(1.6f);
        }
        player.ExpectNoWin(0.5f);
        // The fifth sweet in her bubble is the lollipop in the boy's hand.
        player.Drag("lollipop", to: "witch");
    }
}
