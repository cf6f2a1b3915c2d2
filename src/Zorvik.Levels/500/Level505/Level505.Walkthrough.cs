namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level505(Player player)
    {
        // The crying only makes the mouse laugh, and the bottle puts the baby to sleep with the mouse still there.
        player.Tap("baby");
        player.Tap("mouse picture");
        player.Drag("bottle", to: "baby");
        player.ExpectNoWin(1.5f);
        // Each press on the stand's buttons, or on the toy cat, lights one and makes it fiercer; pressed again, a lit
        // button lights the next; once all three are lit it grows huge.
        player.Tap("button 3");
        player.Wait(0.8f);
        player.Tap("button 3");
        player.ExpectNoWin(1);
        player.Tap("toy cat");
    }
}
