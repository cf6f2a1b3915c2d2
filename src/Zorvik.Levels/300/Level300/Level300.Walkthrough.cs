/*
 * Offers the face a lone banana, then a plate without the strawberry, and wins only when the
 * strawberry is added and the plate served again.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level300(Player player)
    {
        player.Drag("banana", to: "face");
        player.Wait(1);
        foreach (var food in new[] { "banana", "carrot", "cheese", "toast", "orange", "berries" })
            player.Drag(food, to: "plate");
        player.Drag("plate", to: "face");
        player.ExpectNoWin(4);
        player.Drag("strawberry", to: "plate");
        player.Drag("plate", to: "face");
    }
}
