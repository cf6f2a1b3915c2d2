namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level345(Player player)
    {
        // By their size in the picture, the whale is the smallest: wrong.
        foreach (var animal in new[] { "whale", "horse", "dog", "cat", "mouse", "ant" }) player.Tap(animal);
        player.Tap("ok");
        player.ExpectFailure();
        foreach (var animal in new[] { "ant", "mouse", "cat", "dog", "horse", "whale" }) player.Tap(animal);
        player.Tap("ok");
    }
}
