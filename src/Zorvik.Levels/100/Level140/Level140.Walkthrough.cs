/*
 * Drags in the rock and the four loose snowballs, checks that they aren't enough, then adds the
 * one from her hand.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level140(Player player)
    {
        player.Drag("rock", to: "body");
        foreach (var ball in player.All("snowball").Where(ball => ball.Find("in her hand") is null))
            player.Drag(ball, to: "body");
        player.ExpectNoWin();
        player.Drag(player.All("snowball").Single(ball => ball.Active), to: "body");
    }
}
