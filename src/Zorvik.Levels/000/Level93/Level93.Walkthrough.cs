/*
 * Starts at dot 0 and gets stuck there with the line from 2 to 6 undrawn, then draws all twelve
 * from dot 6.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level93(Player player)
    {
        Trace(0, 1, 7, 3, 4, 5, 3, 1, 6, 3, 2, 0);
        player.ExpectNoWin();
        Trace(6, 3, 4, 5, 3, 7, 1, 3, 2, 0, 1, 6, 2);

        void Trace(params int[] dots)
        {
            player.Press($"dot {dots[0]}");
            foreach (var dot in dots.Skip(1)) player.MoveTo($"dot {dot}");
            player.Release();
        }
    }
}
