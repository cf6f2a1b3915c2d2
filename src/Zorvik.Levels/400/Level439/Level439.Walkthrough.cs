namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level439(Player player)
    {
        // Walked up to, the hungry lion roars; a mouse let go elsewhere runs back to its place and stays there.
        player.Drag("keeper", to: (80, -470));
        player.Wait(1.6f);
        // The lion dreams of a mouse and licks its lips.
        player.Tap("dream");
        player.Wait(1.3f);
        player.Drag("mouse 1", to: (-200, -300));
        player.ExpectNoWin(1.5f);
        // The way out, too soon, ends in a pounce.
        player.Drag("keeper", to: "way out");
        player.ExpectFailure();
        // Three mice for the lion, and it dozes off.
        foreach (var mouse in new[] { "mouse 1", "mouse 2", "mouse 3" })
        {
            player.Drag(mouse, to: "lion");
            player.Wait(0.6f);
        }
    }
}
