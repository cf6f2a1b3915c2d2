namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level506(Player player)
    {
        // Straight at the goal, the ball only lands in the keeper's gloves; the goal won't move yet, nor will he.
        player.Drag("ball", to: "keeper");
        player.Tap("keeper");
        player.DragBy((200, -600), (-200, 0));
        player.ExpectNoWin(1);
        // Brought to the player who calls for it, it goes along the team to the striker.
        player.Drag("ball", to: "first player");
        player.Wait(3);
        // The striker daren't shoot at him.
        player.Tap("ball");
        player.Tap("keeper");
        player.Tap("ring");
        player.ExpectNoWin(1);
        // The pitch slides on the grass, and its goal with it, away from the keeper and onto the ring.
        player.DragBy((200, -600), (-260, 0));
    }
}
