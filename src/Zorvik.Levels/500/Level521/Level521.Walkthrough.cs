namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level521(Player player)
    {
        // The plus won't come off, and times on it makes 36, not 6.
        player.Tap("plus sign");
        player.Drag("times sign", to: "plus sign");
        player.ExpectNoWin(1);
        // With the loose equals on the plus, the row reads 6 = 6 = 6.
        player.Drag("equals sign", to: "plus sign");
    }
}
