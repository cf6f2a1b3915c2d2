namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level425(Player player)
    {
        // Only the muscles of the language being played are shown.
        var muscles = Player.Everything.Single(node => node.Name.StartsWith("muscles_"));
        // The barbell only lifts a finger's width and drops, and flexing his arms just turns him red.
        player.Tap("barbell");
        player.Tap(muscles);
        // Bigger is not yet big enough.
        player.Wheel(muscles, 2);
        player.ExpectNoWin();
        player.Wheel(muscles, 3);
    }
}
