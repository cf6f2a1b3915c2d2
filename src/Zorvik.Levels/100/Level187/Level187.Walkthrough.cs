/*
 * Tries a wrong name and a wrong drop before the winning drag.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level187(Player player)
    {
        player.Tap("name 2");
        player.ExpectFailure();
        player.Drag("bag", to: "teacher");
        player.ExpectNoWin();
        player.Drag("bag", to: "badge");
    }
}
