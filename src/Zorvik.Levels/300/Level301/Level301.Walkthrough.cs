/*
 * Takes the bell to a crow in vain, then swings the smile upside down.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level301(Player player)
    {
        player.Drag("bell", to: "crow");
        player.ExpectNoWin();
        player.Drag((85, -35), to: (-85, -35), via: (0, 50));
    }
}
