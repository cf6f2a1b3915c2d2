/*
 * Tries two wrong receivers, then bins all three things, waiting 1.2 seconds after each because
 * the shrink that counts it takes one.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level324(Player player)
    {
        player.Drag("watch", to: "girl 3");
        player.ExpectNoWin(1.2f);
        player.Drag("keys", to: "him");
        player.ExpectNoWin(1.2f);
        foreach (var thing in new[] { "watch", "keys", "sunglasses" })
        {
            player.Drag(thing, to: "trash");
            player.Wait(1.2f);
        }
    }
}
