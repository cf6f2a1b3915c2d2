namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level243(Player player)
    {
        // The gap is too wide for one jump.
        player.Tap("jump");
        player.ExpectFailure();
        // Still high in the sky, the cloud is no help.
        player.DragBy("cloud", (0, -200));
        player.Tap("jump");
        player.ExpectFailure();
        // Level with the cliffs, it is a stepping stone: the cat hops down onto it, and the cloud puffs under its feet.
        player.Drag("cloud", to: (-15, -270));
        player.Tap("jump");
        player.WaitFor("wisp");
    }
}
