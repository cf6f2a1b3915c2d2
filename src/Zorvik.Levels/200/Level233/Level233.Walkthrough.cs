namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level233(Player player)
    {
        // A glass is lifted clear of the others, carried over another and lowered there.
        void Pour(int from, int to)
        {
            var (glass, other) = (player.Find($"glass {from}"), player.Find($"glass {to}"));
            player.Drag(glass, to: other, (glass.Position.X, 60), (other.Position.X, 60));
            player.Wait(0.5f);
        }

        // A full glass takes nothing: the blue layer stays in the second glass.
        Pour(2, 1);
        player.ExpectNoWin(1);

        foreach (var (from, to) in new[] { (1, 4), (1, 4), (2, 1), (2, 1), (3, 2), (3, 2), (3, 4) }) Pour(from, to);
    }
}
