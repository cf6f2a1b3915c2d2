namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level210(Player player)
    {
        // The kids giggle and jump on, and a mane dropped anywhere but on mum goes back onto dad's head.
        player.Tap("girl");
        player.Tap("mum");
        player.Drag("mane", to: (0, 200));
        player.ExpectNoWin(1.5f);
        player.Drag("mane", to: "mum's head");
    }
}
