namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level372(Player player)
    {
        player.Tap("boy");
        // A drag to the side only tips the glass, and it rocks back onto its foot.
        var glassAt = player.Find("hourglass").Position;
        player.Press(glassAt + (0, 120));
        player.MoveTo(glassAt + (-220, 60), 500);
        player.Release();
        player.Wait(0.6f);
        // Each time his brows come down, the hourglass is grabbed at the top and swung round, one way and then the
        // other, and let go nearly upside down: it drops the rest of the way.
        for (var turn = 0; turn < 5 && !LevelOutcome.Current.IsWon; turn++)
        {
            player.WaitUntil(() => player.Sees("eyebrows") || LevelOutcome.Current.IsWon, 10);
            if (LevelOutcome.Current.IsWon) break;
            var centre = player.Find("hourglass").Position;
            var way = turn % 2 == 0 ? -1 : 1;
            player.Press(centre + (0, 120));
            for (var degrees = 15; degrees <= 165; degrees += 15)
            {
                var a = (90 + way * degrees) * MathF.PI / 180;
                player.MoveTo(centre + new Vec(MathF.Cos(a), MathF.Sin(a)) * 170, 900);
            }
            player.Release();
        }
    }
}
