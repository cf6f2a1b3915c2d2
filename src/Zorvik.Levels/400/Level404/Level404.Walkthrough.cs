namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level404(Player player)
    {
        // Let go on the bare wall, the button drops back to the floor; from there the cat falls short of the shelf,
        // and walks back.
        player.Drag("jump", to: (200, -250));
        player.ExpectNoWin(1);
        player.Tap("jump");
        player.ExpectNoWin(3.5f);
        // Stuck to the smudge on the wall, the button is its step.
        player.Drag("jump", to: (-40, -160));
        player.ExpectNoWin(0.5f);
        player.Tap("jump");
    }
}
