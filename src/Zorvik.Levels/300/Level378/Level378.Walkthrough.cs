namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level378(Player player)
    {
        // From a corner the stroke runs all round the house and over the chimney, but the roof under it is left over.
        Trace(0, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0);
        player.ExpectNoWin();
        Trace(10, 9, 8, 7, 10, 11, 12, 0, 1, 2, 3, 4, 5, 6, 7);

        void Trace(params int[] dots)
        {
            player.Press($"dot {dots[0]}");
            foreach (var dot in dots.Skip(1)) player.MoveTo($"dot {dot}");
            player.Release();
        }
    }
}
