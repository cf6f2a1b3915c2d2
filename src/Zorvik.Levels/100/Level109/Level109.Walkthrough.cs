/*
 * Tries a tap, the cage on the sitting rabbit and a cage off its path before the winning spot.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level109(Player player)
    {
        player.Tap("rabbit");
        player.Drag("cage", to: "rabbit");
        player.ExpectNoWin(1);
        player.Drag("cage", to: (260, -250));
        player.Tap("crate");
        player.ExpectFailure();
        player.Drag("cage", to: (0, -530));
        player.Tap("crate");
    }
}
