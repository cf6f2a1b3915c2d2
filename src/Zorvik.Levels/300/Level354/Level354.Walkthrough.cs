namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level354(Player player)
    {
        // The paws are only paper: the box is empty, and the boxes change places.
        player.Tap("paw box");
        player.ExpectFailure();
        player.Wait(0.5f);
        player.Tap("plain box");
    }
}
