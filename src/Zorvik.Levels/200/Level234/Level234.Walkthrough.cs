namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level234(Player player)
    {
        player.Tap("girl");
        // Without the trampoline under her, she comes down on the ground.
        player.DragBy("trampoline", (220, 0));
        player.ExpectFailure();
        player.Drag("mattress", to: "trampoline");
    }
}
