namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level515(Player player)
    {
        // The wipe only makes a germ giggle.
        player.Tap("wipe box");
        player.Wait(0.8f);
        player.Drag("wipe", to: player.All("green germ")[0]);
        player.ExpectNoWin(1);

        // Two germs at once are too much for him.
        player.Drag(player.All("green germ")[0], to: "boy");
        player.Drag(player.All("purple germ")[0], to: "boy");
        player.ExpectFailure();

        // One kind at a time, each given time to fade, and then all the rest.
        foreach (var kind in new[] { "green germ", "purple germ", "coral germ" })
        {
            player.Drag(player.All(kind)[0], to: "boy");
            player.Wait(3.4f);
        }
        player.ExpectNoWin(0.5f);
        foreach (var kind in new[] { "green germ", "purple germ", "coral germ" })
            foreach (var germ in player.All(kind).Where(germ => germ.Active).ToArray())
                player.Drag(germ, to: "boy");
    }
}
