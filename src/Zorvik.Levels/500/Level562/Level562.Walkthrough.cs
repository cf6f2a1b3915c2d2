namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level562(Player player)
    {
        // The bare spindle won't turn by hand; pulled at, the wheel won't come off an open tap, it only turns it shut.
        player.Tap("left spindle");
        player.Drag("right wheel", to: "left spindle");
        player.ExpectNoWin(1.2f);
        // Shut, the right tap lets its wheel go, onto the left one's spindle, which it shuts too.
        player.Drag("right wheel", to: "left spindle");
        player.Wait(0.5f);
        player.Tap("left wheel");
    }
}
