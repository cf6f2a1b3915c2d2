namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level333(Player player)
    {
        player.Tap("monkey");
        player.Tap("boulder");
        player.Wait(1);
        player.Tap("coconut");
        player.Wait(1);
        // A rock let go at the jar's side knocks on the glass and drops to the ground.
        player.Drag("rock 1", to: (190, 100), via: (-440, 100));
        player.ExpectNoWin(1.5f);
        foreach (var rock in new[] { "rock 1", "rock 2", "rock 3" })
        {
            var at = player.Find(rock).Position;
            player.Drag(rock, to: (-20, 120), via: (at.X, 120));
            player.Wait(1.2f);
        }
    }
}
