namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level236(Player player)
    {
        player.Tap("far mountain");
        player.Tap("cat");
        // From where it stands, the cat falls short into the gap.
        player.Tap("jump");
        player.ExpectFailure();
        player.DragBy("cat's mountain", (280, 0));
        player.Tap("jump");
    }
}
