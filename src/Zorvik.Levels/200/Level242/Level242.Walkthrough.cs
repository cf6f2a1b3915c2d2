namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level242(Player player)
    {
        player.Tap("grandpa");
        // Ringing on its shelf, the clock doesn't reach him.
        player.Tap("alarm clock");
        player.ExpectNoWin();
        player.Drag("ringing clock", to: "books");
        player.ExpectNoWin(1);
        player.Drag("ringing clock", to: "trig");
    }
}
