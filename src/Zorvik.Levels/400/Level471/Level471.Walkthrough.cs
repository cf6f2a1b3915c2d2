namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level471(Player player)
    {
        // She sleeps through a tap and a honk.
        player.Tap("cat");
        player.Tap("car body");
        player.ExpectNoWin(0.5f);
        // Cleared, the road lets the car go, and it races at the cat.
        foreach (var cone in player.All("cone")) player.DragBy(cone, (0, 250));
        player.ExpectFailure();
        // The rock rolled into the road first stops it with a bump.
        player.DragBy("rock", (0, -200));
        foreach (var cone in player.All("cone")) player.DragBy(cone, (0, 250));
    }
}
