namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level490(Player player)
    {
        // The storm cloud only rumbles, and the wet matches only fizzle at the sticks.
        player.Tap("storm cloud");
        player.Drag("matchbox", to: "campfire");
        player.ExpectNoWin(1.5f);
        // Pulled apart, the clouds only crackle at each other.
        player.DragBy("little cloud", (-260, -40));
        player.ExpectNoWin(1.5f);
        // Pushed back together, they clash, and the lightning lights the fire.
        player.Drag("little cloud", to: "storm cloud");
    }
}
