/*
 * Passes the cloud as the wrong choice and the moon as right.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level5(Player player) => Choose(player, wrong: "cloud", right: "moon");
}
