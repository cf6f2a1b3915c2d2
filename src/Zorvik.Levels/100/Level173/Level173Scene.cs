namespace Zorvik.Levels;

/// <summary>
/// A big ball and a small one lie in the garden, each in front of a hoop it should fill, with a floor pump between them.
/// Every pump adds the same to a ball, so the small one needs twice as many; one too many and that ball bursts flat
/// with a hiss, while the other sighs back down. Worked by hand, the pump only puffs air at nothing.
/// </summary>
sealed class Level173Scene : LevelScene
{
    const float BallWidth = 160, Solved = 2.25f, PumpHeight = 300, PumpTop = Stage.Ground + 280;
    static readonly Vec BigHome = (-290, Stage.Ground - 10), SmallHome = (290, Stage.Ground - 10);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Sun, (380, 380), height: 150).Decoy(Sounds.Sparkle);

        // The boy waits behind the pump, his hands on its handle; the hoops show how big the balls should be.
        var sad = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Hold), 0, Stage.Ground + 60, height: 500).Named("boy");
        sad.WhenPressed(() => sad.Wiggle(Sounds.Grumble));
        var glad = stage.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Cheer), 0, Stage.Ground + 60, height: 500).Hidden();
        glad.WhenShown(() => glad.JumpTo(glad.Node.Position, 60, 0.6f));

        var hoopSize = BallWidth * Solved / 0.9f;
        var hoops = new[] { BigHome.X, SmallHome.X }.Select(x =>
            stage.Picture(Drawn.Level173.Hoop, (x, Stage.Ground - 10 + hoopSize * 0.45f), width: hoopSize).Named("hoop").Decoy(Sounds.Boing)).ToArray();

        // The handle slides in behind the barrel; pushed by hand it only blows a puff out of the empty nozzle.
        var inch = PumpHeight / 340;
        var handle = stage.Picture(Drawn.Level173.Handle, (0, PumpTop - 65 * inch), height: 130 * inch).Named("pump handle");
        var pump = stage.Stand(Drawn.Level173.Pump, 0, Stage.Ground - 20, height: PumpHeight).Named("pump").Tagged("Player");
        pump.Trigger(0.7f);
        var barrel = pump.Node.Rect;
        pump.Node.Get<Graphic>().PressArea = new Rect(barrel.Min, (barrel.Size.X, barrel.Size.Y * 260 / 340));
        var puff = stage.Picture(Drawn.Level173.Puff, (84 * inch, PumpTop - 180 * inch), height: 100).Named("puff").Hidden();
        var up = handle.Node.Position;
        void Stroke()
        {
            if (Tweens.IsTweening(handle.Node)) return;
            handle.MoveY(up.Y - 55, 0.18f).Ease(Ease.InQuad).OnComplete(() =>
            {
                puff.Node.Position = (84 * inch, PumpTop - 180 * inch);
                puff.Node.Opacity = 1;
                puff.PopIn(0.2f);
                puff.MoveY(puff.Node.Y + 90, 0.6f).Ease(Ease.OutQuad);
                puff.FadeTo(0, 0.6f).Ease(Ease.InQuad).OnComplete(() => puff.Node.Active = false);
                Sounds.Whoosh.Play();
                handle.MoveY(up.Y, 0.3f).Ease(Ease.OutBack);
            });
        }
        handle.WhenPressed(Stroke);
        pump.WhenPressed(Stroke);

        var big = Ball(stage, "big ball", BigHome, 1.5f);
        var small = Ball(stage, "small ball", SmallHome, 0.75f);
        big.MeetsOnly(pump);
        small.MeetsOnly(pump);
        pump.MeetsOnly(big, small);
        var balls = new[] { (ball: big, rest: 1.5f), (ball: small, rest: 0.75f) };
        var deflating = new bool[2];
        for (var i = 0; i < 2; i++)
        {
            var (ball, n) = (balls[i].ball, i);
            ball.WhenTouched(_ => ball.After(0, () =>
            {
                if (!deflating[n]) ball.PunchScale(0.04f, 0.25f);
            }));
        }

        var level = stage.Group("verdict", (0, 300)).Add(new Level173
        {
            ses = Sounds.Whoosh,
            lose = [sad.Node], win = [glad.Node],
            top1 = big.Relay(), top3 = small.Relay(),
        });

        // One pump too many: the ball it was blown into bursts flat with a pop and a hiss, the other sighs back down,
        // and both are as small as they began by the time they are home.
        var counts = (big: 0, small: 0);
        var sighs = new[] { new object(), new object() };
        var blast = stage.Picture(Drawn.Level173.Puff, Vec.Zero, height: 200).Named("burst").Hidden();
        pump.EachFrame(() =>
        {
            var now = (big: level.top1Count, small: level.top3Count);
            if (now is (0, 0) && counts != (0, 0))
            {
                var burst = counts.big == level.top1CountMax ? 0 : 1;
                var before = new[] { counts.big, counts.small };
                for (var i = 0; i < 2; i++)
                {
                    var (ball, rest, n) = (balls[i].ball, balls[i].rest, i);
                    var from = rest + level.increase * (before[i] + (i == burst ? 1 : 0));
                    deflating[i] = true;
                    ball.Node.Scale = Vec.One * from;
                    if (i == burst)
                    {
                        blast.Node.Position = ball.Node.Position + (0, 120);
                        blast.Node.Opacity = 1;
                        blast.PopIn(0.2f);
                        blast.FadeTo(0, 0.7f).Ease(Ease.InQuad).OnComplete(() => blast.Node.Active = false);
                        ball.ScaleTo((from, from * 0.18f), 0.3f).Ease(Ease.OutQuad).Id(sighs[i]).OnComplete(() =>
                            ball.ScaleTo(rest, 0.4f).Ease(Ease.OutBack).Delay(0.4f).Id(sighs[n]).OnComplete(() => deflating[n] = false));
                    }
                    else ball.ScaleTo(rest, 0.9f).Ease(Ease.InOutSine).Id(sighs[i]).OnComplete(() => deflating[n] = false);
                }
                Sounds.Pop.Play();
                Sounds.Fizz.Play(0.1f);
            }
            // Pumped again before it has sighed down, a ball takes the size that it now has.
            var pumped = new[] { now.big > counts.big, now.small > counts.small };
            for (var i = 0; i < 2; i++)
                if (pumped[i] && deflating[i])
                {
                    Tweens.Kill(sighs[i]);
                    deflating[i] = false;
                    balls[i].ball.Node.Scale = Vec.One * (balls[i].rest + level.increase * (i == 0 ? now.big : now.small));
                }
            counts = now;
        });

        stage.WhenWon(() =>
        {
            foreach (var hoop in hoops) hoop.PunchScale(0.05f, 0.4f);
            Sounds.Cheer.Play(0.2f);
        });
    }

    /// <summary>A ball sitting on the grass, growing upwards from where it touches it.</summary>
    static Image Ball(Stage stage, string name, Vec home, float scale) =>
        stage.Picture(Drawn.Level173.Ball, home, width: BallWidth).Pivoted((0.5f, 0)).Scaled(scale).Named(name)
            .Draggable().Trigger(0.85f, round: true);
}
