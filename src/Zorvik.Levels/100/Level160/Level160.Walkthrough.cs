namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level160(Player player)
    {
        // The toys only make the baby cry louder, and the baby throws them out again.
        player.Drag("bottle", to: "baby in the pram");
        player.ExpectNoWin(1.5f);
        player.Tap("dad");
        // A wheel let go short of the pram goes back onto the car.
        player.Drag("front wheel", to: (240, -320));
        player.ExpectNoWin(0.5f);
        player.Drag("front wheel", to: "front axle");
        player.ExpectNoWin(1.5f);
        player.Drag("back wheel", to: "back axle", via: (200, -300));
    }
}
