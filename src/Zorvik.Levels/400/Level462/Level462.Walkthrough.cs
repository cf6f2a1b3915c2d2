namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level462(Player player)
    {
        // The doorman lets no bare face in, and a butterfly let go in the air flutters home.
        player.Tap("officer 1");
        player.Wait(1);
        player.Drag("butterfly 2", to: "doorman");
        player.ExpectNoWin(1.2f);
        // Each butterfly, brought to an officer's face, is his mask.
        for (var i = 1; i <= 3; i++)
        {
            player.Drag($"butterfly {i}", to: $"officer {i}");
            player.Wait(0.5f);
        }
    }
}
