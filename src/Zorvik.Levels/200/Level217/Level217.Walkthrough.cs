namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level217(Player player)
    {
        player.Tap("cat");
        // With the cat in plain sight, the mouse only peeps out.
        player.Drag("cheese", to: (230, -600));
        player.ExpectNoWin();
        // Under the box the cat is hidden and the mouse comes for the cheese; left alone, it takes it home.
        player.Drag("box", to: "cat");
        player.WaitFor("mouse", 3);
        player.ExpectNoWin(4.5f);
        if (player.Sees("mouse")) throw new PlaytestException("the mouse should be home again");
        // The box lifted with the mouse at home does nothing.
        player.DragBy("box", (300, 250));
        player.ExpectNoWin(1);
        // Again, and this time the box comes off while the mouse is at the cheese.
        player.Drag("box", to: "cat");
        player.Drag("cheese", to: (230, -600));
        player.WaitFor("mouse", 3);
        player.Wait(1);
        player.DragBy("box", (0, 320));
    }
}
