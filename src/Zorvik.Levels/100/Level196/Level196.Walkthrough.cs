namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level196(Player player)
    {
        // The petal in her hair stays put while the daisy still has petals.
        player.DragBy("petal in her hair", (120, 120));
        (float, float)[] ways = [(0, 150), (110, 110), (150, 0), (110, -110), (0, -150), (-110, -110), (-150, 0), (-110, 110)];
        foreach (var way in ways) player.DragBy("daisy", way);
        // Loves me not; and a bare daisy has no more to give.
        player.DragBy("daisy", (0, 150));
        player.ExpectNoWin();
        player.DragBy("petal in her hair", (120, 120));
    }
}
