namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level424(Player player)
    {
        // 10 and 50 are far too much for the 15: it is thrown off its pan, and the counter is laid out again.
        player.Tap("ten");
        player.Drag("ten", to: "stick");
        player.ExpectNoWin(1);
        player.Drag("fifty/five", to: "stick");
        player.ExpectFailure();
        // The zero is only a sticker: peeled off, the 50 is a 5.
        player.DragBy("zero", (-60, 260));
        player.Drag("ten", to: "stick");
        player.Drag("fifty/five", to: "stick");
    }
}
