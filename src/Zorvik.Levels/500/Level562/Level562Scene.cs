namespace Zorvik.Levels;

/// <summary>
/// Two garden standpipes drip into their puddles. The right one has a red hand wheel on its spindle; the left one's
/// spindle is bare, and won't turn by hand. Turned, the wheel closes the right tap, and then lifts off: put on the
/// left spindle, it closes that tap too.
/// </summary>
sealed class Level562Scene : LevelScene
{
    const float TapHeight = 700, Scale = TapHeight / 560, WheelSize = 190;
    static readonly float[] TapX = [-250, 230];

    /// <summary>From a standpipe's foot, where its spindle and its spout are.</summary>
    static readonly Vec Spindle = ((60 - 130) * Scale, TapHeight - 60 * Scale), Spout = ((200 - 130) * Scale, TapHeight - 214 * Scale);

    static Vec TapFoot(int side) => (TapX[side], Stage.Ground);

    static readonly Person Gardener = Cast.Girl with { Hair = Hair.Bun, Top = Palette.Leaf, Hat = Hat.Straw };

    protected override void Build(Stage stage)
    {
        var farm = stage.Backdrop(Drawn.Backdrop.Farm);
        farm.Stand(Drawn.Prop.Bush, 420, Stage.Ground + 60, height: 110).Named("bush").TakesPresses = false;
        farm.Stand(Drawn.Prop.Bush, -450, Stage.Ground + 70, height: 100).Named("bush").TakesPresses = false;

        var gardener = stage.Stand(Gardener.Look(Mood.Sad, Pose.HandsOnHips), -10, Stage.Ground + 20, height: 380)
            .Named("gardener").PressedWithin(0.6f);
        gardener.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(gardener.Node)) return;
            gardener.Sprite = Gardener.Look(Mood.Sad, Pose.Shrug);
            gardener.Node.PunchScale(0.04f, 0.6f);
            Sounds.Grumble.Play();
            gardener.After(1.2f, () =>
            {
                if (!LevelOutcome.Current.IsWon) gardener.Sprite = Gardener.Look(Mood.Sad, Pose.HandsOnHips);
            });
        });

        var range = stage.Group("drag range", (0, -60), (920, 1060));
        Node[] drops = new Node[2], puddles = new Node[2], spots = new Node[2], wheels = new Node[2];
        TriggerEmitter[] points = new TriggerEmitter[2];
        ButtonExtended[] buttons = new ButtonExtended[2];
        for (var side = 0; side < 2; side++)
        {
            var x = TapX[side];
            var foot = TapFoot(side);
            var pipe = stage.Stand(Drawn.Level562.Tap, x, height: TapHeight).Named("standpipe");
            pipe.WhenPressed(() => pipe.Wiggle(Sounds.Knock));
            var spout = foot + Spout;
            var puddle = stage.Picture(Drawn.Level562.Puddle, (spout.X, Stage.Ground - 30), width: 230).Named("puddle");
            puddle.WhenPressed(() => puddle.Node.PunchScale(0.08f, 0.5f).OnStart(Sounds.Splash.Play));
            puddles[side] = puddle.Node;
            var drop = stage.Picture(Stock.Droplet, spout + (0, -30), height: 60).Named("drop");
            drop.TakesPresses = false;
            drops[side] = drop.Node;

            // The bare spindle, where a wheel can be put: larger, to a wheel let go over it, than it looks.
            var spot = stage.Group(side == 0 ? "left spindle" : "right spindle", foot + Spindle, (WheelSize, WheelSize));
            spot.Picture(Drawn.Level562.Nut, height: 46).Named("nut");
            spot.WhenPressed(() => spot.Wiggle(Sounds.Creak));
            points[side] = spot.Trigger(1.1f).Relay();
            spots[side] = spot;

            var wheel = stage.Picture(Drawn.Level562.Wheel, foot + Spindle, height: WheelSize)
                .Named(side == 0 ? "left wheel" : "right wheel").Tagged(side == 0 ? "Object" : "Object2").Trigger(0.5f, round: true);
            var drag = wheel.Carried(range, homeSeconds: 0.4f, loose: side == 0);
            drag.DragStartedEvent.AddListener(() => wheel.Node.BringToFront());
            // Put on a spindle, it starts from rest, open, and not in anyone's hand.
            wheel.WhenShown(() =>
            {
                drag.dragging = false;
                wheel.Node.PunchScale(0.1f, 0.4f);
                Sounds.Snap.Play();
            });
            buttons[side] = wheel.Holdable();
            wheels[side] = wheel.Node;
        }
        // The left spindle starts bare; the right one is under its wheel.
        wheels[0].Active = false;
        spots[1].Active = false;
        foreach (var point in points) point.Node.MeetsOnly(wheels[0], wheels[1]);
        wheels[0].MeetsOnly(spots[1]);
        wheels[1].MeetsOnly(spots[0]);

        var rules = stage.Group("rules", (0, 300));
        rules.Add(new Level562
        {
            leftPoint = points[0], rightPoint = points[1], leftWheelBtn = buttons[0], rightWheelBtn = buttons[1],
            leftWheel = wheels[0], rightWheel = wheels[1], rightDrop = drops[1], leftDrop = drops[0],
            puddleLeft = puddles[0], puddleRight = puddles[1], valve = wheels[1].Get<DraggableItemV2>(), valveTurn = Sounds.Creak,
            valveMove = Sounds.Slide, dropFalling = Sounds.Drip,
        });

        // Every turn is a quarter turn with a squeak: the grip on the rim goes from the top to the side, and the wheel
        // comes to a stop with a clunk.
        foreach (var wheel in wheels)
            wheel.Get<ButtonExtended>().onPress.AddListener(() =>
            {
                if (LevelOutcome.Current.IsWon || Tweens.IsTweening(wheel) || wheel.Rotation != 0) return;
                Sounds.Squeak.Play(0.5f);
                wheel.After(1.05f, () => wheel.PunchScale(0.06f, 0.3f).OnStart(Sounds.Click.Play));
            });

        // While its tap runs, the right wheel is held fast by a lock nut on its hub, which glints now and then, and
        // whenever the wheel is pressed.
        var right = wheels[1];
        var nut = right.Picture(Drawn.Level562.LockNut, height: 58).Named("lock nut");
        nut.TakesPresses = false;
        var glint = right.Picture(Drawn.Level562.Glint, (-16, 16), height: 54).Named("glint").Faded(0);
        glint.TakesPresses = false;
        void Glint()
        {
            glint.Node.Opacity = 1;
            glint.Node.Scale = Vec.One * 0.3f;
            glint.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
            glint.FadeTo(0, 0.4f).Delay(0.35f);
        }
        right.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            if (right.Rotation == 0 && !Tweens.IsTweening(right)) Glint();
        });
        var glintAgain = 2.5f;
        right.EachFrame(() =>
        {
            if (!right.Active || right.Get<DraggableItemV2>().dragging || (glintAgain -= Clock.Delta) > 0) return;
            glintAgain = 2.5f;
            Glint();
        });

        // The way to the left spindle, shown once the wheel is loose: a faint dotted arc, and a glow round the spindle.
        var glow = stage.Oval(Palette.Sun, TapFoot(0) + Spindle, (WheelSize + 40, WheelSize + 40)).Named("spindle glow").Faded(0);
        glow.TakesPresses = false;
        if (stage.Node.Find("standpipe") is { Parent: var under } pipeNode && under == glow.Node.Parent)
            glow.Node.SiblingIndex = pipeNode.SiblingIndex;
        var (from, to) = (TapFoot(1) + Spindle + (-40, 90), TapFoot(0) + Spindle + (40, 90));
        var dots = Enumerable.Range(1, 7).Select(i =>
        {
            var share = i / 8f;
            var at = Vec.Lerp(from, to, share) + (0, 110 * 4 * share * (1 - share));
            var dot = stage.Oval(Color.White, at, (18, 18)).Named("way dot").Faded(0);
            dot.TakesPresses = false;
            return dot;
        }).ToArray();

        // Shut, a tap's last drop shrinks away at the spout and its puddle dries up a little; shut, the right wheel
        // loosens: its nut springs off, the wheel pops up off the spindle and wobbles, and the way to the left tap
        // lights up. With both shut the gardener is pleased.
        var loose = false;
        for (var side = 0; side < 2; side++)
        {
            var (drop, puddle, right_) = (drops[side], puddles[side], side == 1);
            var last = stage.Picture(Stock.Droplet, TapFoot(side) + Spout + (0, -30), height: 60).Named("last drop").Hidden();
            last.TakesPresses = false;
            var was = true;
            drop.Parent.EachFrame(() =>
            {
                if (drop.Active == was) return;
                was = drop.Active;
                if (was) return;
                puddle.ScaleTo(0.75f, 0.8f);
                last.Show();
                last.ScaleTo(0, 0.7f).Ease(Ease.InBack);
                if (!right_) return;
                loose = true;
                nut.Node.MoveTo((0, 60), 0.3f);
                nut.FadeTo(0, 0.3f);
                Sounds.Pop.Play();
                right.MoveY(right.Y + 30, 0.18f).OnComplete(() => right.MoveY(right.Y - 30, 0.35f).Ease(Ease.OutBounce));
                right.PunchRotation(8, 0.8f, swings: 4);
                Glint();
            });
        }
        var pulse = 0f;
        glow.EachFrame(() =>
        {
            var showing = loose && !wheels[0].Active && !LevelOutcome.Current.IsWon;
            pulse = showing ? pulse + Clock.Delta : 0;
            var wave = 0.5f + 0.5f * MathF.Sin(pulse * 4);
            glow.Node.Opacity = showing ? 0.25f + 0.3f * wave : 0;
            for (var i = 0; i < dots.Length; i++)
                dots[i].Node.Opacity = showing ? 0.35f + 0.45f * (0.5f + 0.5f * MathF.Sin(pulse * 4 - i * 0.7f)) : 0;
            // A loose wheel left on its spindle gives a little wobble now and then.
            if (showing && !right.Get<DraggableItemV2>().dragging && pulse % 2.2f < Clock.Delta && !Tweens.IsTweening(right))
                right.PunchRotation(6, 0.6f, swings: 3);
        });
        stage.WhenWon(() =>
        {
            gardener.Sprite = Gardener.Look(Mood.Laughing, Pose.Cheer);
            gardener.Node.PunchScale(0.06f, 0.6f);
            Sounds.Cheer.Play(0.6f);
        });
    }
}
