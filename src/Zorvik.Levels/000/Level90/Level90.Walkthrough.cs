/*
 * Tries the extinguisher and a turn by way of six and nine, neither of which wins, then turns the
 * hand back from four towards twelve.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level90(Player player)
    {
        player.Drag("fire-extinguisher", to: "burnt");
        player.Press("hour-hand");
        foreach (var spot in new Vec[] { (-70, 110), (-200, 200), (-130, 380) }) player.MoveTo(spot);
        player.Release();
        player.ExpectNoWin();
        player.Press("hour-hand");
        foreach (var spot in new Vec[] { (60, 220), (-20, 380) }) player.MoveTo(spot);
        player.Release();
    }
}
