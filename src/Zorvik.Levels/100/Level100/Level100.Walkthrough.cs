/*
 * A trip out of the shade and back must not win; staying out does.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level100(Player player)
    {
        player.Drag("hammer", to: "egg");
        player.Drag("egg", to: (-30, -500), via: new Vec(330, -400));
        player.ExpectNoWin(4);
        player.Drag("egg", to: (330, 100));
    }
}
