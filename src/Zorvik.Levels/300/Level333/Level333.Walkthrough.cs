namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level333(Player player)
    {
        player.Tap("monkey");
        player.Tap("boulder");
        // A rock let go beside the jar only drops to the ground.
        player.Drag("rock 1", to: (-420, 100));
        player.ExpectNoWin(1);
        foreach (var rock in new[] { "rock 1", "rock 2", "rock 3" })
        {
            var at = player.Find(rock).Position;
            player.Drag(rock, to: (-20, 120), via: (at.X, 120));
            player.Wait(1.2f);
        }
    }
}
