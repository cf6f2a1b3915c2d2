namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level473(Player player)
    {
        // Poked, the bullies laugh harder, their football only hops, and a tap only bounces the little ball.
        player.Tap("bully1");
        player.Tap("football");
        player.Tap("ball");
        // Bigger is not yet enough for the stool to give.
        player.Wheel("ball", 3);
        player.ExpectNoWin(0.5f);
        player.Wheel("ball", 14);
    }
}
