namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level251(Player player)
    {
        // No button shows a zero.
        player.Tap("button 1");
        player.ExpectFailure();
        // A tap on a tile presses the button under it.
        player.Tap("minus five");
        player.ExpectFailure();
        // Five and minus five make the zero, left on the minus five's button.
        player.Drag("five", to: "minus five");
        player.Tap("button 0");
        player.ExpectFailure();
        player.Tap("button 3");
    }
}
