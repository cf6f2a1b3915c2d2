namespace Zorvik.Levels;

/// <summary>
/// A girl wants the rug rolled up for cleaning day, and the sofa stands on its far end. One stroke along the rug rolls
/// up its free half; the roll then bumps into the sofa's feet until the sofa is lifted high off the rug.
/// </summary>
sealed class Level382Scene : LevelScene
{
    const float RugY = Stage.Ground + 70;

    /// <summary>Where the sofa is clear of the rug, as the rules have it.</summary>
    const float LiftedHeight = -80;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Calm, Pose.Point), -390, height: 460).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        var flat = stage.Picture(Drawn.Level382.Rug, (20, RugY), width: 760).Named("rug");
        var stroke1 = flat.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -45, angleMax = 45, dragSize = 160 }],
        });
        var half = stage.Picture(Drawn.Level382.RugHalf, (200, RugY + 14), width: 437).Named("half rolled rug").Hidden();
        var stroke2 = half.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -45, angleMax = 45, dragSize = 160 }],
            Enabled = false,
        });
        var roll = stage.Picture(Drawn.Level382.RugRoll, (330, RugY + 40), height: 150).Named("rolled rug").Hidden();
        roll.TakesPresses = false;
        half.WhenShown(() => half.Node.PunchScale(0.05f, 0.5f));

        // The sofa stands on the far end; the script lets it be dragged once the rug has been rolled up to it. It
        // keeps to the room, clear of the girl. Slid along, its feet drag on the rug and it creaks back to its place;
        // lifted high off the rug and let go there, it is stood on its end on the bare floor where the rug was.
        var sofaHome = new Vec(250, RugY + 120);
        var sofa = stage.Picture(Drawn.Level382.Sofa, sofaHome, height: 220).Named("sofa");
        var range = stage.Group("sofa range", (100, sofaHome.Y + 280), (400, 560));
        var lift = sofa.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range, Enabled = false });
        var halfWidth = sofa.Node.Size.X / 2;
        var (heaving, heldFor, grip) = (false, 0f, Vec.Zero);

        // Dust puffs up from under its feet when it comes down hard.
        var puffs = Enumerable.Range(0, 2).Select(_ =>
        {
            var puff = stage.Picture(Drawn.Prop.Smoke, sofaHome, height: 100).Named("dust").Faded(0);
            puff.TakesPresses = false;
            return puff;
        }).ToArray();
        void Dust(Vec left, Vec right)
        {
            foreach (var (puff, at) in puffs.Zip(new[] { left, right }))
            {
                (puff.Node.Position, puff.Node.Opacity, puff.Node.Scale) = (at, 1, Vec.One * 0.6f);
                puff.Node.BringToFront();
                puff.Node.ScaleTo(1.5f, 1.1f);
                puff.Node.FadeTo(0, 0.5f).Delay(0.7f);
            }
        }
        void Thud()
        {
            Sounds.Thud.Play();
            sofa.Node.PunchScale(0.06f, 0.5f);
        }

        // Where it goes, let go high off the rug: up on its end on the bare floor, between the girl and the roll.
        var onEnd = new Vec(-125, RugY + 50 + halfWidth);
        lift.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(sofa.Node);
            heaving = false;
            sofa.Node.Rotation = 0;
            Sounds.Creak.Play();
        });
        lift.DragEndedEvent.AddListener(() =>
        {
            if (roll.Node.Active) return;
            if (sofa.Node.Y > LiftedHeight)
            {
                sofa.MoveTo(onEnd, 0.55f).Ease(Ease.InOutQuad).OnComplete(() =>
                {
                    Thud();
                    Dust(onEnd + (-90, -halfWidth), onEnd + (90, -halfWidth));
                });
                sofa.RotateTo(90, 0.55f).Ease(Ease.InOutQuad);
                Sounds.Creak.Play();
                return;
            }
            sofa.MoveTo(sofaHome, 0.7f).Ease(Ease.OutQuad).OnComplete(() => Sounds.Thud.Play());
            sofa.Node.PunchRotation(5, 1);
            half.Node.PunchPosition((14, 0), 1, 5);
            Sounds.Creak.Play();
        });

        // Before the roll has reached it, the sofa can be lifted by hand, but not for long: held, it comes up after
        // the finger, tilting and straining, and let go it drops back onto the rug with a thud and a puff of dust.
        // It never comes up as high as the rules count as off the rug.
        const float MostHeave = 240;
        var heave = sofa.Holdable();
        Vec Finger() => sofa.Node.Parent.ToLocal(Input.WorldPosition) ?? sofa.Node.Position;
        heave.onPress.AddListener(() =>
        {
            if (lift.Enabled) return;
            Tweens.Kill(sofa.Node);
            (heaving, heldFor, grip) = (true, 0, Finger() - (sofa.Node.Position - sofaHome));
            Sounds.Creak.Play();
        });
        sofa.EachFrame(() =>
        {
            if (!heaving) return;
            if (heave.isPressing)
            {
                heldFor += Clock.Delta;
                var pull = Finger() - grip;
                // Even a tap heaves it up a little.
                var up = Math.Clamp(MathF.Max(pull.Y, MathF.Min(heldFor * 300, 40)), 0, MostHeave);
                var share = up / MostHeave;
                sofa.Node.Position = sofaHome + (Math.Clamp(pull.X * 0.15f, -30, 30), up);
                sofa.Node.Rotation = -3 * share + MathF.Sin(heldFor * 40) * (0.6f + 1.6f * share);
                return;
            }
            heaving = false;
            var drop = sofa.Node.Y - sofaHome.Y;
            sofa.RotateTo(0, 0.15f);
            sofa.MoveTo(sofaHome, Math.Clamp(MathF.Sqrt(MathF.Max(drop, 0)) / 60, 0.1f, 0.28f)).Ease(Ease.InQuad)
                .OnComplete(() =>
                {
                    Thud();
                    Dust(sofaHome + (-halfWidth + 40, -100), sofaHome + (halfWidth - 40, -100));
                    flat.Node.PunchPosition((0, -8), 0.4f, 3);
                    half.Node.PunchPosition((0, -8), 0.4f, 3);
                });
        });
        // The roll bumps into the sofa's feet while the sofa stands on it.
        half.WhenPressed(() =>
        {
            if (stroke2.Enabled) return;
            half.Node.PunchPosition((16, 0), 1, 6);
            sofa.Node.PunchRotation(6, 1);
            Sounds.Thud.Play();
        });

        stage.WhenWon(() =>
        {
            roll.Node.PunchScale(0.08f, 0.6f);
            // With the rug out of the way, the sofa is set down on the bare floor, clear of the roll and the girl.
            lift.Enabled = false;
            sofa.RotateTo(0, 0.7f).Ease(Ease.OutBounce);
            var floorAt = new Vec(Math.Clamp(sofa.Node.X, -100, roll.Node.X - 260), Stage.Ground + 110);
            sofa.MoveTo(floorAt, 0.7f).Ease(Ease.OutBounce).OnComplete(() => Sounds.Thud.Play());
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        stage.Add(new Level382
        {
            katlaAudio = Sounds.Slide, carpet1 = stroke1, carpet2 = stroke2, carpet3 = roll.Node, sofa = sofa.Node,
        });
    }
}
