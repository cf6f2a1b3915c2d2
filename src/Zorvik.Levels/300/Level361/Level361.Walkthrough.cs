namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level361(Player player)
    {
        const float Arms = 8;
        player.Tap("octopus");
        // Pushed up the arm, the first sock stays on.
        player.DragBy("sock 0", new Vec(1, 0).Rotate(-168 + 180) * 160);
        player.ExpectNoWin(0.5f);
        foreach (var i in new[] { 3, 0, 7, 1, 6, 2, 5, 4 })
            player.DragBy($"sock {i}", new Vec(1, 0).Rotate(-168 + i * 156f / (Arms - 1)) * 200);
    }
}
