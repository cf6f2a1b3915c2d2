namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level153(Player player)
    {
        // From the bow the stroke goes all round the hull and up the mast, but the sail is left over.
        Trace(0, 1, 2, 3, 4, 5, 6, 7, 5);
        player.ExpectNoWin();
        Trace(4, 0, 1, 2, 3, 4, 5, 6, 7, 5);

        void Trace(params int[] dots)
        {
            player.Press($"dot {dots[0]}");
            foreach (var dot in dots.Skip(1)) player.MoveTo($"dot {dot}");
            player.Release();
        }
    }
}
