namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level407(Player player)
    {
        // Only tapped, the mouse squeaks and the cats stir, then settle back.
        player.Press("mouse");
        player.Release();
        player.Wait(1.2f);
        player.ExpectNoWin(0.3f);

        // Little as it is, the mouse run at a cat is caught.
        player.Drag("mouse", to: "cat 1");
        player.ExpectFailure();
        player.Wait(0.5f);

        // A dash to each cheese, the nearest first, letting go in between so that the cats sit still; the last one
        // by way of the top of the floor, well above the cats.
        var cheeses = player.All("cheese").OrderBy(cheese => cheese.WorldPosition.Y).ThenBy(cheese => cheese.WorldPosition.X);
        foreach (var (i, cheese) in cheeses.ToArray().Index())
        {
            player.Press("mouse");
            if (i == 2) player.MoveTo((0, 40), speed: 1000);
            player.MoveTo(cheese, speed: 1000);
            player.Release();
            player.Wait(0.6f);
        }
        player.ExpectNoWin(0.5f);

        // Grown, it waits for the cats to come, and each runs off in fright.
        player.Press("mouse");
        player.Wait(4);
        player.Release();
    }
}
