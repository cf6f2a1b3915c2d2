namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level388(Player player)
    {
        // Left to right looks natural, but the map numbers the stars otherwise: the second press puts them all out.
        player.Tap("star 0");
        player.Tap("star 1");
        player.ExpectNoWin(1);
        foreach (var star in new[] { 0, 5, 4, 1, 2, 3 }) player.Tap($"star {star}");
    }
}
