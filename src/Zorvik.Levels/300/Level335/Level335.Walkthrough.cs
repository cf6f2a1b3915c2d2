namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level335(Player player)
    {
        // A germ poked by hand only puffs up and grumbles.
        player.Tap("virus4");
        player.Wait(1);
        // A microbe bigger than the antidote swallows it.
        player.Drag("antidote", to: "virus3");
        player.ExpectFailure();
        foreach (var microbe in new[] { "virus1", "virus2", "virus3", "virus4" })
        {
            player.Drag("antidote", to: microbe);
            player.Wait(1);
        }
    }
}
