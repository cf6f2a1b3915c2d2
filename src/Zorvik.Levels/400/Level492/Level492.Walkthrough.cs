namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level492(Player player)
    {
        // Along the top and down into box 4. Dragged sideways and along the capped tube, she only looks; tapped,
        // she can't get to bed 5, and bumps her head.
        for (var i = 0; i < 3; i++)
        {
            player.Tap("mother cat");
            player.Wait(0.6f);
        }
        player.DragBy("mother cat", (-160, 0));
        player.Wait(0.6f);
        player.DragBy("mother cat", (120, -160));
        player.ExpectNoWin(0.6f);
        player.Tap("mother cat");
        player.ExpectFailure();

        // Up the hole each time before the jump, and down the tubes at the end.
        for (var i = 0; i < 3; i++)
        {
            player.Tap("mother cat");
            player.Wait(0.6f);
        }
        for (var i = 0; i < 5; i++)
        {
            player.DragBy("mother cat", (0, 160));
            player.Wait(0.6f);
            player.Tap("mother cat");
            player.Wait(0.6f);
        }
    }
}
