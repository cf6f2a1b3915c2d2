namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level485(Player player)
    {
        // Left alone, the wolf catches the nearest sheep.
        player.Tap("wolf picture");
        player.ExpectFailure();
        // Carried off, a sheep only sends it after another; the dog carried to it wins.
        player.Wait(1.7f);
        player.Drag("sheep 1", to: (-300, -500));
        // Put on the kennel, a sheep slides off it again.
        player.Drag("sheep 3", to: "kennel");
        player.Wait(0.8f);
        player.Drag("dog", to: "wolf");
    }
}
