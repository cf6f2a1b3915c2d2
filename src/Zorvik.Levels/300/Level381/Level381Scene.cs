namespace Zorvik.Levels;

/// <summary>
/// A girl with a bow swings her aim up and down past four targets, and her quiver holds three arrows. A banner shows
/// the champion's shot: an arrow that splits the one before it. Shot into a target that already holds an arrow, the
/// second arrow splits the first, and both halves fly back into the quiver: two arrows for the price of one.
/// </summary>
sealed class Level381Scene : LevelScene
{
    /// <summary>The bow's pivot, the targets' column and the swing's five turning and dividing angles.</summary>
    static readonly Vec Shoulder = (-265, -300), QuiverMouth = (-130, -330);
    const float TargetsX = 310, ArrowLength = 210;

    /// <summary>
    /// The bow turns back on the middle of the top and the bottom target, so that on its even swing the ring stays one
    /// second on each target in turn, the end ones included.
    /// </summary>
    static readonly float[] Ranges = [32.5f, 25, 10, -5, -12.5f], Aimed = [32.5f, 17.5f, 2.5f, -12.5f];

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Meadow);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Calm, Pose.Hold), -390, height: 460).Named("archer");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        // The champion's shot on a banner: an arrow that split the one before it, both halves flying off.
        var banner = stage.Card((-230, 330), (330, 230)).Named("banner").Rotated(-3);
        // As in the game, the halves fly back towards the archer.
        banner.Picture(Drawn.Level381.Target, (80, 0), height: 150).TakesPresses = false;
        banner.Picture(Drawn.Level381.Arrow, (10, 4), width: 150).TakesPresses = false;
        banner.Picture(Drawn.Level381.FrontHalf, (-95, 62), width: 90).Rotated(200).TakesPresses = false;
        banner.Picture(Drawn.Level381.BackHalf, (-90, -58), width: 90).Rotated(150).TakesPresses = false;
        banner.WhenPressed(() => banner.Wiggle(Sounds.Whoosh));

        // The targets hang on a wooden rack, each where one stretch of the swing points.
        stage.Box(Palette.Wood, (TargetsX + 40, -120), (26, 900), 12).Named("rack").TakesPresses = false;
        var aims = new Node[4];
        var snappeds = new Node[4];
        var targets = new Node[4];
        Vec[] spots = new Vec[4];
        for (var k = 0; k < 4; k++)
        {
            var middle = Aimed[k] * MathF.PI / 180;
            spots[k] = (TargetsX, Shoulder.Y + (TargetsX - Shoulder.X) * MathF.Tan(middle));
            var target = stage.Picture(Drawn.Level381.Target, spots[k], height: 150).Named($"target {k + 1}");
            target.WhenPressed(() => target.Wiggle(Sounds.Knock));
            targets[k] = target.Node;
            var aim = stage.Picture(Drawn.Level381.Ring, spots[k], height: 180).Named($"aim {k + 1}").Hidden();
            aim.TakesPresses = false;
            aims[k] = aim.Node;
        }

        // An arrow that lands flies in from the bow, points where it flew and thuds into its target, where it stays.
        Vec Along(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        var rests = new Vec[4];
        void FlyIn(Node arrow, int k)
        {
            var spot = rests[k];
            Tweens.Kill(arrow);
            arrow.Position = Shoulder + Along(arrow.Rotation) * 200;
            arrow.MoveTo(spot, 0.18f).Ease(Ease.Linear).OnComplete(() =>
            {
                Sounds.Knock.Play();
                targets[k].PunchPosition((14, 0), 0.5f);
            });
        }
        for (var k = 0; k < 4; k++)
        {
            var degrees = MathF.Atan2(spots[k].Y - Shoulder.Y, spots[k].X - Shoulder.X) * 180 / MathF.PI;
            var stuck = stage.Picture(Drawn.Level381.Arrow, spots[k] - Along(degrees) * (ArrowLength / 2 - 30),
                width: ArrowLength).Named($"arrow in target {k + 1}").Rotated(degrees).Hidden();
            stuck.TakesPresses = false;
            var index = k;
            stuck.WhenShown(() => FlyIn(stuck.Node, index));
            snappeds[k] = stuck.Node;
            rests[k] = stuck.Node.Position;
        }

        // The quiver by her feet: three arrows at the start, and room for two more.
        var slots = new Node[4];
        for (var s = 0; s < 4; s++)
        {
            var slot = stage.Picture(Drawn.Level381.Arrow, QuiverMouth + (-36 + 24 * s, 40), width: 190)
                .Named($"quiver arrow {s + 1}").Rotated(-90 + 6 * (s - 1.5f));
            slot.TakesPresses = false;
            slot.Node.Active = s < 2;
            slots[s] = slot.Node;
        }
        // Whatever comes back lands in the quiver; the ground under the picture takes anything that strays.
        stage.Group("trig", QuiverMouth + (0, -40), (120, 60)).Trigger(1);
        stage.Group("trig", (0, Stage.Ground - 400), (4000, 300)).Trigger(1);

        // The two halves of each target's arrow, which fly back to the quiver in an arc when it is split.
        var halves = new TriggerEmitter[8];
        for (var h = 0; h < 8; h++)
        {
            var k = h / 2;
            var sprite = h % 2 == 0 ? Drawn.Level381.FrontHalf : Drawn.Level381.BackHalf;
            var half = stage.Picture(sprite, snappeds[k].Position, width: ArrowLength / 2).Named($"half {h + 1}")
                .Rotated(snappeds[k].Rotation).Hidden().Trigger(0.6f).With(new Body());
            half.TakesPresses = false;
            var flight = 1.1f + 0.15f * (h % 2);
            half.WhenShown(() =>
            {
                var way = QuiverMouth - half.Node.Position;
                half.Node.Get<Body>().Velocity = (way.X / flight, way.Y / flight + 981 * flight / 2);
                half.Node.Get<Body>().AngularVelocity = h % 2 == 0 ? 400 : -300;
                Sounds.Crack.Play();
                if (h % 2 == 0) FlyIn(snappeds[k], k);
            });
            halves[h] = half.Node.Add(new TriggerEmitter());
        }
        // The quiver is drawn over the arrows in it and over the halves that drop in.
        var quiver = stage.Picture(Drawn.Level381.Quiver, QuiverMouth + (0, -110), height: 260).Named("quiver");
        quiver.Decoy(Sounds.Rub);

        // The bow swings on her shoulder, with the arrow ready on it.
        var arm = stage.Group("bow", Shoulder);
        var bow = arm.Picture(Drawn.Level381.Bow, (30, 0), height: 280).Named("bow picture");
        bow.TakesPresses = false;
        var ready = arm.Picture(Drawn.Level381.Arrow, (110, 0), width: ArrowLength).Named("arrow in hand");
        ready.TakesPresses = false;

        var shot = stage.Box(Palette.Coral, (-250, -600), (300, 130), 40).Named("shoot");
        shot.Picture(Drawn.Level381.Arrow, Vec.Zero, width: 200).TakesPresses = false;
        var button = shot.Clickable();
        // With no arrow on the string yet, the bow only creaks and trembles in her hands.
        shot.WhenPressed(() =>
        {
            if (ready.Node.Active || LevelOutcome.Current.IsWon) return;
            Tweens.Kill(bow.Node);
            bow.Node.Rotation = 0;
            bow.PunchRotation(12, 1, swings: 6);
            shot.PunchScale(0.08f, 0.6f);
            Sounds.Creak.Play();
        });
        // A refused shot: she shakes her head at a target that is taken.
        button.Clicked.AddListener(() => girl.After(0.05f, () =>
        {
            if (!ready.Node.Active || LevelOutcome.Current.IsWon) return;
            girl.Wiggle(Sounds.Nope);
            foreach (var aim in aims.Where(aim => aim.Active)) aim.PunchScale(0.2f, 1);
        }));

        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        stage.Add(new Level381
        {
            button = button, body = arm, aims = aims, ranges = Ranges, arrowInHand = ready.Node, snappeds = snappeds,
            arrowsInBag = slots, splitteds = halves, rotateSpeed = 15,
        });
    }
}
