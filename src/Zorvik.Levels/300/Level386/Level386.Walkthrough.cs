namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level386(Player player)
    {
        // As dealt, every card faces an enemy it can't beat.
        player.Tap("battle");
        player.ExpectFailure();

        // Water onto the flame's lane, then fire onto the snowman's: the cat is left for the mouse.
        player.Drag("water card", to: "row 1");
        player.Wait(0.8f);
        player.Drag("fire card", to: "row 2");
        player.Wait(0.8f);
        player.Tap("battle");
    }
}
