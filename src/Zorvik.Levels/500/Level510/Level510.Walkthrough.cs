namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level510(Player player)
    {
        // Rung while empty, the plate only has the kitten open an eye; it doesn't stir for a stroke either.
        player.Tap("plate");
        player.Tap("kitten");
        player.ExpectNoWin(1);

        // A hand on Grandma's cake, and she catches it.
        player.Tap("cake");
        player.ExpectFailure();

        // A plaything let go anywhere but on the plate slides home.
        player.Drag("yarn", to: "kitten");
        player.Wait(0.6f);

        // The four things it dreams of, on its plate, and a tap on the plate to call it.
        foreach (var toy in new[] { "yarn", "feather", "toy mouse", "ball" }) player.Drag(toy, to: "plate");
        player.ExpectNoWin(0.5f);
        player.Tap("plate");
    }
}
