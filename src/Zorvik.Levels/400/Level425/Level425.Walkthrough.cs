namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level425(Player player)
    {
        // Only the muscles of the language being played are shown.
        var muscles = Player.Everything.Single(node => node.Name.StartsWith("muscles_"));
        // The barbell won't budge, and a press on his arms only squashes them a little.
        player.Tap("barbell");
        player.Tap(muscles);
        // Bigger is not yet big enough.
        player.Wheel(muscles, 2);
        player.ExpectNoWin();
        player.Wheel(muscles, 3);
    }
}
