/*
 * Presses the console's blue buttons and the red one, then wins with the planet.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level20(Player player)
    {
        foreach (var button in player.All("blue-button")) player.Tap(button);
        player.Tap("red-button");
        player.ExpectNoWin();
        player.Tap("planet");
    }
}
