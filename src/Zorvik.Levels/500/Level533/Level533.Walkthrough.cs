namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level533(Player player)
    {
        // The phone only shows the cold; the snack waits for Santa.
        player.Tap("phone");
        player.Tap("phone");
        player.Tap("cookies");
        // Dropped at the boy's feet, the log goes back to its basket.
        player.Drag("firewood", to: (-370, -560), via: (-300, -660));
        player.Wait(1);
        // Each time it burns it makes the fire bigger, and comes back whole.
        for (var i = 0; i < 3; i++)
        {
            player.Drag("firewood", to: "opening");
            player.Wait(2.8f);
        }
        player.ExpectNoWin(1);
        player.Drag("firewood", to: "opening");
    }
}
