namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level372(Player player)
    {
        player.Tap("boy");
        // A little tip to the side only rocks the glass, and it settles back onto its foot.
        var glassAt = player.Find("hourglass").Position;
        player.Press(glassAt + (0, 120));
        player.MoveTo(glassAt + (-150, 100), 500);
        player.Release();
        player.Wait(0.6f);
        // Turned over while still full, it has only the little sand that had run down, and that runs out at once.
        SwingOver(player, glassAt);
        player.ExpectFailure();
        player.Wait(0.8f);
        // Each time his brows come down, the hourglass is turned over: swung round by its top and let go nearly
        // upside down, stroked down from its top, or twisted with a second finger left on its middle.
        for (var turn = 0; turn < 6 && !LevelOutcome.Current.IsWon; turn++)
        {
            player.WaitUntil(() => player.Sees("eyebrows") || LevelOutcome.Current.IsWon, 10);
            if (LevelOutcome.Current.IsWon) break;
            var centre = player.Find("hourglass").Position;
            switch (turn % 3)
            {
                case 0:
                    SwingOver(player, centre);
                    break;
                case 1:
                    player.Press(centre + (-30, 130));
                    player.MoveTo(centre + (-30, -120), 1200);
                    player.Release();
                    break;
                default:
                    player.Mark(centre);
                    player.Press(centre + (0, 130));
                    for (var degrees = 20; degrees <= 180; degrees += 20)
                    {
                        var a = (90 + degrees) * MathF.PI / 180;
                        player.MoveTo(centre + new Vec(MathF.Cos(a), MathF.Sin(a)) * 140, 900);
                    }
                    player.Release();
                    break;
            }
            // It may still be toppling over: his brows go up once it lands.
            player.WaitUntil(() => !player.Sees("eyebrows") || LevelOutcome.Current.IsWon, 2);
        }
    }

    static void SwingOver(Player player, Vec centre)
    {
        player.Press(centre + (0, 120));
        for (var degrees = 15; degrees <= 165; degrees += 15)
        {
            var a = (90 - degrees) * MathF.PI / 180;
            player.MoveTo(centre + new Vec(MathF.Cos(a), MathF.Sin(a)) * 170, 900);
        }
        player.Release();
    }
}
