/*
 * Taps the rocket, which must not win, and then the light.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level310(Player player)
    {
        player.Tap("rocket");
        player.ExpectNoWin();
        player.Tap("light");
    }
}
