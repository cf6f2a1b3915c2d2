namespace Zorvik.Levels;

/// <summary>
/// A troll has taken the top of a tower, and the wizard below can only cast straight ahead, into the wall. The
/// drainpipe down the tower has lost both its bends, which lie in the grass: with the lower one fitted, the star turns
/// up the pipe and flies out at the top; with the upper one too, it comes out level with the troll and knocks him flat.
/// A bend brought to the other's place points the wrong way, and won't go on.
/// </summary>
sealed class Level499Scene : LevelScene
{
    const float PipeX = -148, UpperY = 248, TowerX = -345, TrollX = -374, Bore = 60, Arm = 120;

    /// <summary>Where a star that no bend turns up meets the tower's wall.</summary>
    const float WallX = -170;

    /// <summary>The corner of a bend, as a share of its picture: the point where it turns the star.</summary>
    static readonly Vec Corner = (50f / 170, 50f / 170);

    static readonly Vec LowerHome = (-10, -640), UpperHome = (215, -525);
    static readonly Color Copper = Color.Hex(0xD98B4E), Gleam = Color.Hex(0xF0A766), Rim = Color.Hex(0xB8703A);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Stand(Drawn.Prop.Bush, 440, Stage.Ground - 20, height: 110).Named("bush").TakesPresses = false;
        var tower = meadow.Stand(Drawn.Level499.Tower, TowerX, -640, height: 830).Named("tower");
        var trollLook = meadow.Stand(Drawn.Level499.Troll, TrollX, 104, height: 262).Named("troll");
        var trollDown = meadow.Stand(Drawn.Level499.TrollDown, TrollX + 2, 100, height: 156).Named("troll down")
            .Hidden();

        // The wizard faces the tower, his wand level with the mouth of the lower bend.
        var wizard = stage.Group("wizard", (390, -630)).Scaled(0.7f).Mirrored();
        var figure = wizard.Add(new Figure(Cast.Wizard) { Pose = Pose.Point, Mood = Mood.Happy });
        var wand = figure.Hand.Picture(Drawn.Level499.Wand, height: 34).Named("wand").Pivoted((0.05f, 0.5f))
            .Rotated(-8);
        var wandTip = stage.Node.ToLocal(wand.Group("tip", (70, 0)).WorldPosition) ?? Vec.Zero;

        // The star flies in front of the troll and the tower, and inside the pipe.
        var sky = stage.Framed();
        var star = sky.Group("star", wandTip, (90, 90)).Hidden();
        var starLook = star.Picture(Stock.GlowingStar, height: 90).Named("star picture");

        // The pipe down the tower, with a gap at each end where a bend belongs.
        var lowerY = wandTip.Y;
        var length = UpperY - lowerY - 2 * Arm;
        var pipe = stage.Group("drainpipe", (PipeX, (lowerY + UpperY) / 2));
        foreach (var y in new[] { -length / 3, length / 3 })
            pipe.Box(Palette.Ink.Shade(-0.3f), (-Bore / 2, y), (44, 20), 7).Named("clamp").TakesPresses = false;
        pipe.Box(Copper, Vec.Zero, (Bore, length), 14).Named("pipe");
        pipe.Box(Gleam, Vec.Zero, (14, length - 24), 7).TakesPresses = false;
        foreach (var end in new[] { -1, 1 })
            pipe.Box(Rim, (0, end * (length / 2 - 9)), (Bore + 16, 20), 7).TakesPresses = false;

        var lowerSlot = Slot(stage, "lower bend place", (PipeX, lowerY), 0);
        var upperSlot = Slot(stage, "upper bend place", (PipeX, UpperY), 180);
        var lower = Bend(stage, "pipe2", LowerHome, 0);
        var upper = Bend(stage, "pipe1", UpperHome, 180);
        // Inside the pipe, the star shines through it.
        var glow = stage.Oval(Palette.Sun.WithAlpha(0.55f), Vec.Zero, (96, 96)).Named("glow").Hidden();
        glow.TakesPresses = false;
        var (lowerDrag, upperDrag) = (lower.Get<DraggableItemV2>(), upper.Get<DraggableItemV2>());

        var rules = stage.Group("rules", (250, 170));
        rules.Add(new Level499
        {
            sihirbazSopa = Sounds.Zap, disappearBlip = Sounds.Pop, crash = Sounds.Crash,
            wizard = wizard.Holdable(), star = star, arm = figure.RightArm,
            pipe1Trigger = upperSlot.Relay(), pipe2Trigger = lowerSlot.Relay(),
            pipe1 = upperDrag, pipe2 = lowerDrag, troll = trollLook.Node, trollDown = trollDown.Node,
        });

        // The troll laughs at whatever comes to nothing; pressed, he only grumbles down at the player.
        var laughs = 0;
        void Laugh()
        {
            if (LevelOutcome.Current.IsWon) return;
            trollLook.Sprite = Drawn.Level499.TrollLaughing;
            trollLook.Node.PunchPosition((0, 18), 1.2f, swings: 4);
            Sounds.Giggle.Play();
            var mine = ++laughs;
            trollLook.After(1.3f, () =>
            {
                if (mine == laughs) trollLook.Sprite = Drawn.Level499.Troll;
            });
        }
        trollLook.WhenPressed(() =>
        {
            trollLook.Wiggle(Sounds.Grumble);
            Laugh();
        });
        tower.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            Laugh();
        });

        // A bend let go anywhere but on its own end of the pipe goes back to the grass; on the other end it is tried
        // there first, and plainly points the wrong way.
        foreach (var (bend, drag, wrongSlot) in new[] { (lower, lowerDrag, upperSlot), (upper, upperDrag, lowerSlot) })
        {
            drag.DragStartedEvent.AddListener(() => Tweens.Kill(bend));
            drag.DragEndedEvent.AddListener(() =>
            {
                if (!drag.Enabled) return;
                if (!bend.WorldRect.Overlaps(wrongSlot.Get<Collider>().Bounds))
                {
                    drag.ResetPosition();
                    return;
                }
                bend.MoveTo(wrongSlot.Position, 0.15f).OnComplete(() =>
                {
                    Sounds.Knock.Play();
                    bend.PunchRotation(8, 0.8f, swings: 4);
                    Laugh();
                });
                bend.After(1, () =>
                {
                    if (!drag.dragging && drag.Enabled) drag.ResetPosition();
                });
            });
            // Fitted, a bend holds fast.
            bend.WhenPressed(() =>
            {
                if (drag.Enabled) return;
                Sounds.Knock.Play();
                bend.PunchScale(0.06f, 0.5f);
            });
        }

        // The star spins as it flies. Cast with no bend at the foot of the pipe, it bursts on the tower's wall; a shot
        // that comes to nothing saddens the wizard, and the troll laughs at it.
        star.RotateTo(-360, 1).Relative().Ease(Ease.Linear).Loops(Tween.Forever);
        var straight = false;
        void Burst(Vec at)
        {
            var burst = sky.Group("burst", at);
            burst.Picture(Drawn.Prop.Smoke, height: 110).Named("puff").TakesPresses = false;
            burst.Add(new Particles(Drawn.Prop.Sparkle) { Burst = 8, Life = 0.6f, Size = 34, Speed = 240, Spin = 200 });
            burst.PopIn(0.2f);
            burst.After(0.7f, burst.Destroy);
        }
        star.WhenShown(() =>
        {
            straight = lowerDrag.Enabled;
            starLook.Show();
            Sounds.Sparkle.Play();
            // The wand flashes as the star leaves it.
            var flash = sky.Group("wand flash", wandTip, (30, 30));
            flash.Add(new Particles(Drawn.Prop.Sparkle)
            {
                Burst = 10, Life = 0.8f, Size = 30, Speed = 150, Spin = 200, Colors = [Palette.Sun, Color.White],
            });
            flash.After(0.9f, flash.Destroy);
            star.BringToFront();
        });
        // A trail of sparkles behind the star shows the way it came: from the wand into the mouth of the pipe.
        var trailClock = 0f;
        void Trail()
        {
            trailClock += GameClock.Step;
            if (trailClock < 0.05f) return;
            trailClock = 0;
            var spark = sky.Picture(Drawn.Prop.Sparkle, star.Position, height: 34).Named("trail")
                .Rotated(World.Dice.Range(0, 90)).Tinted(Palette.Sun);
            spark.TakesPresses = false;
            spark.FadeTo(0, 0.7f).Ease(Ease.InQuad).OnComplete(spark.Node.Destroy);
            spark.ScaleTo(0.4f, 0.7f);
            star.BringToFront();
        }
        var (flying, missed) = (false, false);
        star.EachFrame(() =>
        {
            if (!flying) missed = false;
            flying = star.Active;
            if (star.Active && starLook.Node.Active) Trail();
            if (star.Active && straight && starLook.Node.Active && star.X <= WallX + 20)
            {
                starLook.Hide();
                Burst((WallX, lowerY));
                Sounds.Thud.Play();
                Missed();
            }
            if (star.Active && !straight && !missed && star.Y > Stage.Area.Max.Y + 50) Missed();
            var inside = star.Active && new[] { pipe.Find("pipe")!, lower, upper }.Any(part =>
                part.TryGet<DraggableItemV2>() is not { Enabled: true } && part.WorldRect.Contains(star.WorldPosition));
            glow.Node.Active = inside;
            if (!inside) return;
            glow.Node.Position = star.Position;
            glow.Node.BringToFront();
        });
        void Missed()
        {
            missed = true;
            Laugh();
            figure.Mood = Mood.Sad;
            wizard.After(1.3f, () =>
            {
                if (!LevelOutcome.Current.IsWon) figure.Mood = Mood.Happy;
            });
        }

        // Knocked flat, the troll sees stars, and the wizard cheers.
        trollDown.WhenShown(() =>
        {
            // Struck where he stood, he is squashed flat and springs back a little, never out of sight.
            trollDown.ScaleTo((1.3f, 0.55f), 0.45f).From().Ease(Ease.OutBack);
            trollDown.Node.PunchPosition((-14, 0), 0.6f, swings: 4);
            Burst((TrollX + 70, UpperY));
            Sounds.Boing.Play(0.2f);
            figure.Pose = Pose.Cheer;
            figure.Mood = Mood.Laughing;
            wand.Hide();
        });
    }

    /// <summary>A place for a bend at one end of the pipe, larger than the bend, that takes only one carried.</summary>
    static Node Slot(Stage stage, string name, Vec at, float turn)
    {
        var slot = stage.Group(name, at, (170, 170)).Pivoted(Corner).Rotated(turn).Trigger(1.3f);
        slot.Get<Collider>().Meets = other => other.Node.TryGet<DraggableItemV2>() is { dragging: true };
        return slot;
    }

    /// <summary>A loose bend, whose corner is kept far enough inside the picture that all of it stays in.</summary>
    static Node Bend(Stage stage, string name, Vec home, float turn)
    {
        var bend = stage.Picture(Drawn.Level499.Elbow, home, height: 170).Named(name).Pivoted(Corner).Rotated(turn)
            .Trigger(0.9f);
        var box = bend.Node.Rect.Through(System.Numerics.Matrix3x2.CreateRotation(turn * MathF.PI / 180));
        var area = stage.Group("bend area", Stage.Area.Centre - box.Centre, Stage.Area.Size - box.Size - (20, 20));
        return bend.With(new DraggableItemV2
        {
            moveFrontOnDrag = true, autoResetDur = 0.5f, constrainPosition = true, constaintsRect = area,
        }).Node;
    }
}
