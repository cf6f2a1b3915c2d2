/*
 * Offers the dog the ball and the undug mound, which mustn't win, then digs with the shovel and
 * delivers the bone.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level69(Player player)
    {
        player.Drag("soccer-ball", to: "dog");
        player.Drag("mound", to: "dog");
        player.ExpectNoWin();
        player.Drag("shovel", to: "mound");
        player.Wait(0.5f);
        player.Drag("hole/bone", to: "dog");
    }
}
