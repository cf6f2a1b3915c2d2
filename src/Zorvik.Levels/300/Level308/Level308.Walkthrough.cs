/*
 * Waits 3.5 seconds before each try, because the shuffle keeps everything locked until 3.2.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level308(Player player)
    {
        player.Wait(3.5f);
        player.Tap("cup");
        player.ExpectFailure();
        player.Wait(3.5f);
        player.DragBy("table", (330, 0));
    }
}
