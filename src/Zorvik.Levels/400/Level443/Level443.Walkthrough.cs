namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level443(Player player)
    {
        // The werewolf, his house and the moon only bring a snarl or a howl, and the man sent to his door is grabbed.
        player.Tap("werewolf head");
        player.Tap("moon");
        player.Tap("house");
        player.ExpectNoWin(1);
        player.Drag("man", to: "door");
        player.ExpectFailure();

        // Put back, the hand points at the moon; turned round to the sun, it brings the morning.
        player.Drag("loose hand", to: "clock face");
        player.Wait(0.5f);
        var face = player.Find("clock face").Position;
        player.Press(face + (0, 110));
        foreach (var degrees in new[] { 60, 30, 0, -30, -60, -90 })
            player.MoveTo(face + new Vec(110 * MathF.Cos(degrees * MathF.PI / 180), 110 * MathF.Sin(degrees * MathF.PI / 180)), 600);
        player.Release();
    }
}
