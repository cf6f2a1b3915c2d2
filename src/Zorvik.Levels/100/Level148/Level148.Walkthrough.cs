/*
 * Offers the boy wrong gifts before the green spider.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level148(Player player)
    {
        player.Drag("soccer-ball", to: "start boy");
        player.Drag("spider", to: "start boy");
        player.ExpectNoWin();
        // The paint turns the spider green; a black one cannot win.
        player.Drag("spider", to: "paint");
        player.Drag("spider", to: "start boy");
    }
}
