/*
 * Two light birds and a missed drop of the sleeping hen come first, before the drop that wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level323(Player player)
    {
        player.Drag("hen", to: "stool");
        player.Wait(1);
        player.Drag("rooster", to: "stool");
        player.Wait(1);
        player.Drag("sleeping hen", to: (320, -200));
        player.ExpectNoWin();
        player.Drag("sleeping hen", to: "stool");
    }
}
