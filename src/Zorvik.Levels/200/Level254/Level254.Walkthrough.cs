namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level254(Player player)
    {
        // The keeper catches every shot, kicked or carried in.
        player.Tap("ball");
        player.ExpectNoWin(1.5f);
        player.Drag("ball", to: "goal");
        player.ExpectNoWin(1.5f);
        // A plate taken off its hook only slides back.
        player.DragBy("five", (-60, -420));
        player.ExpectNoWin(1.5f);
        player.Drag("three", to: "five");
    }
}
