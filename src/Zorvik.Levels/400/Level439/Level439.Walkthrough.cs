namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level439(Player player)
    {
        // Walked up to, the hungry lion roars.
        player.Drag("keeper", to: (80, -470));
        player.Wait(1.6f);
        // The lion dreams of a mouse on a plate; a press on the bare floor only startles the mice.
        player.Tap("dream");
        player.Wait(1.3f);
        player.Tap((200, -660));
        player.Wait(1);
        // The way out, too soon, ends in a pounce.
        player.Drag("keeper", to: "way out");
        player.ExpectFailure();
        // A mouse let go elsewhere runs back to its place and stays there; a press on the floor beside it catches it.
        player.Drag("mouse 1", to: (-200, -300));
        player.ExpectNoWin(1.5f);
        player.Drag((80, -665), to: "lion");
        player.Wait(0.6f);
        // Two more for the lion, and it dozes off.
        foreach (var mouse in new[] { "mouse 2", "mouse 3" })
        {
            player.Drag(mouse, to: "lion");
            player.Wait(0.6f);
        }
    }
}
