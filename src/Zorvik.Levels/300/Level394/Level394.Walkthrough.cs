/*
 * Cuts the arms and legs first, since the middle yields only after both, then serves an arm to the
 * wrong plate to show that it wins nothing and that a leg can displace it.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level394(Player player)
    {
        player.Tap("gingerbread man");
        player.Drag("knife", to: (150, 40), via: [(370, 300)]);
        player.Wait(1.2f);
        player.Drag("knife", to: "leg2", via: [(380, -150)]);
        player.Wait(1.2f);
        player.Drag("right arm", to: "tabak1", via: [(-330, -300)]);
        player.ExpectNoWin();
        player.Drag("left leg", to: "tabak1");
        player.Drag("right arm", to: "tabak2", via: [(-150, -300), (0, -350)]);
        player.Drag("knife", to: "bodyTrig");
        player.Wait(1.2f);
        player.Drag("bottom half", to: "tabak3", via: [(330, -300)]);
    }
}
