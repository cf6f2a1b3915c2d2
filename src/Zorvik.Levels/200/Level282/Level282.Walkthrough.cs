namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level282(Player player)
    {
        // The car only coughs, and nobody answers at the garage.
        player.Tap("car picture");
        player.Tap("garage");
        // The word slides back to its board from anywhere but the car.
        player.Drag("word", to: "driver");
        player.ExpectNoWin(1);
        player.Drag("word", to: "car");
    }
}
