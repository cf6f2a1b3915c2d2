namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level404(Player player)
    {
        // The smudge on the wall only glints, and the cat looks up at it.
        player.Tap("paw mark");
        player.ExpectNoWin(1.5f);
        // Stuck to the bare wall, the button peels off under a press and slides to the floor; from there the cat
        // falls short of the shelf, and walks back.
        player.Drag("jump", to: (200, -250));
        player.ExpectNoWin(1);
        player.Tap("jump");
        player.ExpectNoWin(4);
        // Stuck to the smudge, the button holds: it is the step.
        player.Drag("jump", to: (-40, -160));
        player.ExpectNoWin(0.5f);
        player.Tap("jump");
    }
}
