namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level466(Player player)
    {
        // The ball only swings on its rope, hay on the seat slides off it and goes back to its heap, and the little cow
        // only dips the seat, the ball hopping in its sling.
        player.DragBy("ball", (-200, 300));
        player.Drag(player.All("hay").First(), to: "seat area");
        player.Drag("cow", to: "seat area");
        player.ExpectNoWin(1);
        // She hops down off the seat and plods home, and is fed there.
        player.Wait(4);
        // Each heap of hay makes the cow bigger; at twice its size, let go above the seat, it works the catapult.
        foreach (var heap in player.All("hay").Reverse()) player.Drag(heap, to: "cow");
        player.Drag("cow", to: "seat area");
    }
}
