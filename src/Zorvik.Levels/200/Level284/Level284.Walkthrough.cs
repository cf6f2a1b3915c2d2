namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level284(Player player)
    {
        // Pressed, the hills only yawn, a tapped meteor flies on, and the first one reaches the village.
        player.Tap("hills");
        player.Wait(1.5f);
        player.Tap(player.All("meteor")[0]);
        player.ExpectFailure();
        // The meteors start again at once: the hills, swiped upwards, stand up in their way.
        player.DragBy("hills", (0, 300));
        player.Wait(5);
    }
}
