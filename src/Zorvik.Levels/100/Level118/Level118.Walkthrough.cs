/*
 * Tries the bell, a cupboard, the girl, the dog and the peeper before taking the soup to the hole.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level118(Player player)
    {
        player.Tap("bell");
        player.Tap("left cupboard");
        player.Drag("soup", to: "girl");
        player.Drag("soup", to: "dog");
        player.Tap("peeper");
        player.ExpectNoWin();
        player.Drag("soup", to: "mouse hole");
    }
}
