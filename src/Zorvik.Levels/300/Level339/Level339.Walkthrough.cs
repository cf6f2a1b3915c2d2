namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level339(Player player)
    {
        // Pulled as a whole, or an arm pushed back in, the germ holds on.
        player.DragBy("germ body", (0, 200));
        player.DragBy("arm 1/reach", (-150, 0));
        player.ExpectNoWin(1);
        foreach (var (i, angle) in new[] { 20f, 75, 150, 200, 255, 320 }.Index())
            player.DragBy($"arm {i + 1}/reach", Vec.Right.Rotate(angle) * 160);
    }
}
