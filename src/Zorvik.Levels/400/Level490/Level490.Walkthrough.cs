namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level490(Player player)
    {
        // The storm cloud only rumbles, tapped or dragged, and the wet matches only fizzle, in the box or at the sticks.
        player.Tap("storm cloud");
        player.DragBy("storm cloud", (120, -160));
        player.ExpectNoWin(1.2f);
        player.Tap("matchbox");
        player.Wait(1.2f);
        player.Drag("matchbox", to: "campfire");
        player.ExpectNoWin(1.5f);
        // Pulled apart, the clouds only crackle at each other.
        player.DragBy("little cloud", (-260, -40));
        player.ExpectNoWin(1.5f);
        // Pushed back together, they clash, and the lightning lights the fire.
        player.Drag("little cloud", to: "storm cloud");
    }
}
