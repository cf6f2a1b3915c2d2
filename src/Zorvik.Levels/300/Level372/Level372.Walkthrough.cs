namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level372(Player player)
    {
        player.Tap("boy");
        // Each time his brows come down, the hourglass is grabbed at the top and swung over.
        for (var turn = 0; turn < 4 && !LevelOutcome.Current.IsWon; turn++)
        {
            player.WaitUntil(() => player.Sees("eyebrows") || LevelOutcome.Current.IsWon, 10);
            if (LevelOutcome.Current.IsWon) break;
            var centre = player.Find("hourglass").Position;
            player.Press(centre + (0, 120));
            for (var degrees = 90; degrees >= -120; degrees -= 15)
                player.MoveTo(centre + new Vec(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)) * 180, 1000);
            player.Release();
        }
    }
}
