/*
 * Waters the bud in vain, then pulls the clouds off the sun, starting with the last.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level4(Player player)
    {
        player.Drag("bucket", to: "bud");
        player.ExpectNoWin();
        foreach (var cloud in player.All("cloud").Reverse())
            player.DragBy(cloud, (cloud.X < 60 ? -330 : 260, -120));
    }
}
