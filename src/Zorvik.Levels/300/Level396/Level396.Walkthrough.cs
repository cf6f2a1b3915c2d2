namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level396(Player player)
    {
        // A plaster is no help, and nothing shows on the outside.
        player.Drag("plaster", to: "man");
        player.Tap("man");
        player.ExpectNoWin(1);

        // Under the x-ray, the forearm sticks out of the elbow; swiped, it turns back into place.
        player.Drag("x-ray", to: (70, -100));
        player.DragBy("arm bone", (-30, -130));
        player.ExpectNoWin(1.5f);

        // Then the shin, under the knee, carrying the x-ray by its handle.
        player.Drag("handle", to: (-240, -620));
        player.DragBy("leg bone", (90, -40));
    }
}
