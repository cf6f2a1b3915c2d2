namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level479(Player player)
    {
        // With the ramps in the grass the car only hoots; with both of them pushed home it still can't get down.
        player.Tap("car");
        player.DragBy("green ramp picture", (-320, 110));
        player.DragBy("blue ramp picture", (160, 110));
        player.Tap("car");
        player.ExpectNoWin(1.5f);

        // Swung over on its bolt, the green ramp slopes down to the far bank.
        var bolt = player.Find("green ramp").Position;
        player.Press(bolt + (130, 50));
        foreach (var degrees in new[] { 10, -10, -30, -50, -70 })
            player.MoveTo(bolt + new Vec(140 * MathF.Cos(degrees * MathF.PI / 180), 140 * MathF.Sin(degrees * MathF.PI / 180)), 500);
        player.Release();
    }
}
