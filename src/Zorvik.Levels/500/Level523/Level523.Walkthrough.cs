namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level523(Player player)
    {
        // From a corner of the hull, the stroke runs all round it but leaves the mast, the sail and the pennant over.
        Trace(0, 1, 2, 3, 4, 0);
        player.ExpectNoWin();
        Trace(6, 7, 5, 6, 8, 3, 2, 1, 0, 4, 3, 5);

        void Trace(params int[] dots)
        {
            player.Press($"dot {dots[0]}");
            foreach (var dot in dots.Skip(1)) player.MoveTo($"dot {dot}");
            player.Release();
        }
    }
}
