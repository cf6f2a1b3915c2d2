namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level364(Player player)
    {
        static float Angle(Player player, string wheel) => player.Find(wheel).Rotation.ClampAngle_180();

        // Stopped too soon, the ball only rattles in its cup.
        player.Tap("button top");
        player.Wait(1);
        player.Tap("button top");
        player.ExpectNoWin(1);
        // Stopped a little short, the ball jumps in its cup but stays.
        player.MoveTo("button top");
        player.Tap("button top");
        player.WaitUntil(() => Angle(player, "top wheel") is > 150);
        player.Tap("button top");
        player.ExpectNoWin(1);
        // Stopped upside down, the top wheel drops it; the bottom one is stopped when its cup meets the slide.
        player.Tap("button top");
        player.WaitUntil(() => Angle(player, "top wheel") is > 174 or < -178);
        player.Tap("button top");
        player.Wait(1.5f);
        player.Tap("button top");
        player.WaitUntil(() => Angle(player, "bottom wheel") is > 49 and < 53);
        player.Tap("button top");
    }
}
