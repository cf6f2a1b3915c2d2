namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level332(Player player)
    {
        // From a corner of the floor, the stroke runs all round the tent but leaves the doorway and the pennant over.
        Trace(0, 3, 2, 1, 0);
        player.ExpectNoWin();
        Trace(1, 0, 3, 4, 5, 3, 2, 1, 3);

        void Trace(params int[] dots)
        {
            player.Press($"dot {dots[0]}");
            foreach (var dot in dots.Skip(1)) player.MoveTo($"dot {dot}");
            player.Release();
        }
    }
}
