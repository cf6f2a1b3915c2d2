namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level455(Player player)
    {
        // Let go clear of the others, a card slides back to its place.
        player.Drag((-322, 330), to: (-220, 430));
        player.ExpectNoWin(1);
        // Each card dropped on its neighbour trades places with it, until every letter has its gift below.
        player.Drag((-322, 90), to: (-107, 90));
        player.Wait(0.6f);
        player.Drag((-107, 330), to: (107, 330));
        player.ExpectNoWin(1);
        player.Drag((107, 90), to: (322, 90));
    }
}
