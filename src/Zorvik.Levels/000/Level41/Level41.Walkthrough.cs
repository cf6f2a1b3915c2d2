/*
 * Drags the ring to the first score in vain, then to the second.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level41(Player player)
    {
        var scores = player.All("score");
        player.Drag("ring", to: scores[0]);
        player.ExpectNoWin();
        player.Drag("ring", to: scores[1]);
    }
}
