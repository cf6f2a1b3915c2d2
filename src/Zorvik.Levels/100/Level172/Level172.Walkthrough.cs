namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level172(Player player)
    {
        // The cat's head shows at the left edge, its tail at the right.
        var y = player.All("cat")[0].Position.Y;
        // Walked straight on, the cat meets the fish first.
        player.Press((-455, y));
        player.MoveBy((260, 0));
        player.ExpectFailure();
        player.Release();
        player.Wait(1);
        // Its tail pokes in on the right: walked in from there, it comes to the drumstick and the cheese first.
        player.Press((430, y));
        player.MoveBy((-480, 0));
        player.Release();
        player.ExpectNoWin(1);
        player.Drag(player.All("cat").MinBy(cat => MathF.Abs(cat.Position.X))!, to: "fish");
    }
}
