namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level127(Player player)
    {
        player.Wait(0.6f);
        player.Drag("food", to: "tropical-fish");
        player.Wait(0.8f);
        // The same fish a second time: it is full, and that is a cross.
        player.Drag("food", to: "tropical-fish");
        player.ExpectFailure();
        foreach (var fish in new[] { "fish", "blowfish" })
        {
            player.Wait(0.8f);
            player.Drag("food", to: fish);
        }
        player.ExpectNoWin(1);
        // Straight down from the shelf to the castle, past nobody.
        player.Drag("food", to: "castle door");
    }
}
