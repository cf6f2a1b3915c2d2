namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level488(Player player)
    {
        // The fan, the ice and the drink only make the men groan, the thermometer doesn't mind the ice, and a swipe up
        // makes it hotter still.
        player.Drag("fan", to: "hiker");
        player.Wait(1.2f);
        player.Drag("drink", to: "uncle");
        player.Wait(1.2f);
        player.Drag("ice", to: "thermometer");
        player.ExpectNoWin(2f);
        player.DragBy("thermometer", (0, 220));
        player.ExpectNoWin(1.5f);
        // Swiped down, the red line drops to the snowflake.
        player.DragBy("thermometer", (0, -260));
    }
}
