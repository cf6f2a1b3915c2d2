namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level403(Player player)
    {
        // A nitro for blue only revs it up: the cars still finish together, and the race is run again.
        player.Drag("nitro", to: "blue");
        player.Wait(1.4f);
        player.Tap("go");
        player.ExpectFailure();
        // Two bottles each blow the rivals up, and blue is left to finish alone.
        foreach (var rival in new[] { "yel", "yel", "red", "red" })
        {
            player.Drag("nitro", to: rival);
            player.Wait(1.4f);
        }
        player.Tap("go");
    }
}
