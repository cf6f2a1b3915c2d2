namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level511(Player player)
    {
        // Before the bell the hearts are fast; then three exchanges with none carried over, and the little one falls.
        player.Tap("red heart 0");
        player.Drag("red heart 1", to: "blue boxer");
        player.Tap("red boxer");
        player.ExpectFailure();

        // The first heart that works loose, carried over to him before the next punch.
        player.WaitUntil(() => Loose511(player, 0));
        player.Drag("red heart 0", to: "blue heart 1");
    }

    static bool Loose511(Player player, int heart) => player.Find($"red heart {heart}").Get<DraggableItemV2>().Enabled;
}
