namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level404(Player player)
    {
        // From the floor the cat falls short of the shelf, and walks back.
        player.Tap("jump");
        player.ExpectNoWin(3.5f);
        // Raised to the smudge on the wall, the button is its step.
        player.Drag("jump", to: (-40, -160));
        player.ExpectNoWin(0.5f);
        player.Tap("jump");
    }
}
