namespace Zorvik.Levels;

/// <summary>
/// A girl on a clifftop counts down from three, flapping her arms like the gulls and hopping at each count, then
/// leaps off the edge and falls towards the sand for ten seconds. A wing brought to her before she leaps flutters over
/// her head while she shakes it: not yet.
/// Two white wings rest on the clouds over the sea. One wing on her back only sends her fluttering lopsided; with
/// both she flies up after the gulls. The umbrella from the clifftop turns inside out and is no help at all.
/// </summary>
sealed class Level494Scene : LevelScene
{
    const float GirlX = -40, Top = 320, GirlHeight = 160, Flapping = 2.4f, Hop = 0.4f, Drop = 1000;
    const float WingWidth = 170, ShoulderY = 100, Count = Flapping / 3, Refusal = 1.1f;

    /// <summary>The wings on her back, smaller than the loose ones, so that they stay beside her.</summary>
    const float BackWingWidth = 140;

    /// <summary>
    /// How far a wing on her back droops at rest. Flapping lifts it through level to a little above, so that the
    /// wings beat at her sides and never stand up behind her head.
    /// </summary>
    const float Droop = -50;

    /// <summary>Flying, her feet rise no higher than this, so that she and her wings stay in the picture.</summary>
    const float FlightTop = 170;
    static readonly Vec LipAt = (-70, 0), UmbrellaHome = (-340, 390);

    /// <summary>Where a wing's picture is hinged: the round end of its root.</summary>
    static readonly Vec Shoulder = (20f / 260, 1 - 74f / 160);
    static readonly Vec[] WingHomes = [(250, 250), (300, -170)];
    static readonly Person Flier = Cast.Girl with
    {
        Top = Palette.Sky, Hair = Hair.Ponytail, HairColor = HairColors.Brown,
    };

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        var framed = stage.Framed();
        var area = stage.Group("drag range", (0, -100), (900, 1100));

        // The cliff, the girl and the umbrella.
        var world = framed.Group("cliffside");

        // The clifftop she jumps from, and the shadow that grows on the sand as she comes.
        var cliff = world.Picture(Drawn.Level494.Cliff, (-300, Top - 500), height: 1000).Named("cliff");
        cliff.WhenPressed(() => cliff.Wiggle(Sounds.Knock));
        var shadow = world.Picture(Drawn.Prop.Shadow, (GirlX, Top - Drop + 6), width: 160).Named("shadow").Scaled(0.2f);
        shadow.TakesPresses = false;

        // Gulls wheel over the sea: what she wants to do.
        var gulls = new[] { Gull(framed, (260, 400), 130), Gull(framed, (120, 90), 100) };

        // The girl: her wings, hidden until they come, are drawn behind her.
        // Falling, she catches a wing well beyond her outline.
        var girl = world.Group("girl", (GirlX, Top), (120, GirlHeight)).Standing().Trigger(2.1f);
        var body = girl.Group("body", (0, ShoulderY));
        var feathers = new[] { Feathers(body, right: true), Feathers(body, right: false) };
        var look = body.Stand(Flier.Look(Mood.Happy, Pose.Cheer), LipAt.X, -ShoulderY, height: GirlHeight)
            .Named("girl picture");
        var happy = body.Stand(Flier.Look(Mood.Laughing, Pose.Cheer), 0, -ShoulderY, height: GirlHeight)
            .Named("flying girl").Hidden();
        happy.WhenShown(() =>
        {
            look.Hide();
            happy.PunchScale(0.1f, 0.5f);
        });

        // The umbrella: open, it is no parachute; brought to her, it turns inside out.
        var umbrella = world.Group("umbrella", UmbrellaHome, (120, 130)).Trigger(0.7f);
        var canopy = umbrella.Picture(Drawn.Level494.Umbrella, Vec.Zero, height: 130).Named("umbrella picture")
            .Rotated(-20);
        var umbrellaDrag = umbrella.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.7f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });
        umbrellaDrag.DragStartedEvent.AddListener(() =>
        {
            Sounds.Pop.Play();
            canopy.RotateTo(0, 0.2f);
        });
        umbrellaDrag.DragEndedEvent.AddListener(() => canopy.RotateTo(-20, 0.5f).Delay(0.4f));

        Func<DraggableItemV2, bool> notYet = _ => false;
        var level = stage.Group("rules", (220, 40)).Add(new Level494
        {
            longFall = Sounds.Fall, appear = Sounds.Swish, flipOn = Sounds.Flip, girl = girl.Relay(),
            girlWings = feathers, girlHappy = happy.Node,
            wings = [.. WingHomes.Select((at, i) =>
                LooseWing(stage, beach, i == 0 ? "left" : "right", at, area, wing => notYet(wing)))],
        });
        level.Enabled = false;
        var loose = level.wings.Select(wing => wing.Node).ToArray();

        // She meets the wings and the umbrella, and only once she is falling.
        girl.Get<Collider>().Meets = other => level.Enabled && (other.Node == umbrella || loose.Contains(other.Node));
        umbrella.MeetsOnly(girl);
        foreach (var wing in loose) wing.MeetsOnly(girl);
        var turned = false;
        umbrella.WhenTouched(_ =>
        {
            if (turned || LevelOutcome.Current.IsWon) return;
            turned = true;
            canopy.Sprite = Drawn.Level494.UmbrellaFlipped;
            canopy.PunchScale(0.2f, 0.6f);
            Sounds.Wind.Play();
            umbrella.After(1.2f, () =>
            {
                turned = false;
                canopy.Sprite = Drawn.Level494.Umbrella;
                Sounds.Pop.Play();
            });
        });

        // At the edge she counts down from three, hopping at each count and flapping her arms like the gulls; she
        // crouches on "one", leaps, and only then does the fall begin.
        // Her bubble sits by her head, its tail at her, so that the count is plainly hers.
        var bubble = framed.Picture(Drawn.Prop.SpeechBubble, (GirlX + 125, Top + 95), height: 130).Named("countdown");
        bubble.TakesPresses = false;
        var count = bubble.Label("3", (0, 12), 96, (130, 100));
        count.TakesPresses = false;
        var flapping = 0f;
        var refusing = 0f;
        var counted = 3;
        var hopAt = (LipAt.X, -ShoulderY);
        look.Node.JumpTo(hopAt, 14, 0.35f);
        look.EachFrame(() =>
        {
            if (flapping >= Flapping) return;
            flapping += Clock.Delta;
            refusing -= Clock.Delta;
            look.Sprite = refusing > 0 ? Flier.Look(Mood.Calm, Pose.HandsOnHips)
                : Flier.Look(Mood.Happy, (int)(flapping / 0.18f) % 2 == 0 ? Pose.Cheer : Pose.Wave);
            var now = 3 - Math.Min(2, (int)(flapping / Count));
            if (now != counted && flapping < Flapping)
            {
                counted = now;
                count.Text = now.ToString(System.Globalization.CultureInfo.InvariantCulture);
                bubble.PunchScale(0.15f, 0.3f);
                Sounds.Tick.Play();
                look.Node.JumpTo(hopAt, 14, 0.35f);
            }
            if (now == 1 && flapping > Flapping - 0.35f) look.Node.Scale = (1.08f, 0.86f);
        });
        look.After(Flapping, () =>
        {
            look.Node.Scale = Vec.One;
            look.Node.Rotation = 0;
            bubble.Hide();
            look.Sprite = Flier.Look(Mood.Surprised, Pose.Jump);
            look.Node.JumpTo((0, -ShoulderY), 16, Hop).OnComplete(() =>
            {
                look.Sprite = Flier.Look(Mood.Scared, Pose.Cheer);
                Sounds.Scream.Play();
                level.Enabled = true;
            });
        });

        // A wing let go on her before she leaps hovers over her head, flapping, while she shakes hers; then it goes
        // home.
        notYet = wing =>
        {
            if (level.Enabled || flapping >= Flapping || LevelOutcome.Current.IsWon) return false;
            if (!wing.Node.WorldRect.Overlaps(look.Node.WorldRect)) return false;
            var picture = wing.Node.Children.First();
            picture.ScaleTo((picture.Scale.X, picture.Scale.Y * 0.55f), 0.12f).Loops(8, yoyo: true);
            // Once it has set off home, it is called back over her head instead.
            wing.Node.After(0.01f, () =>
            {
                Tweens.Kill(wing.Node);
                wing.Node.MoveTo((GirlX + 25, 415), 0.25f);
            });
            refusing = Refusal;
            look.Node.PunchRotation(12, Refusal, swings: 4);
            bubble.PunchScale(0.25f, 0.5f);
            Sounds.Nope.Play();
            wing.Node.After(Refusal, () =>
            {
                if (!wing.dragging) wing.ResetPosition();
            });
            return true;
        };

        // One wing only sends her fluttering round, lopsided.
        var lopsided = false;
        body.EachFrame(() =>
        {
            if (lopsided || !feathers[0].Active || feathers[1].Active) return;
            lopsided = true;
            body.Rotation = -20;
            body.RotateTo(20, 0.35f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        });

        // The shadow grows as she nears the sand; landing, she sits there dazed.
        var landed = false;
        shadow.EachFrame(() =>
        {
            var near = Math.Clamp((Top - girl.Y) / Drop, 0, 1);
            shadow.Node.Scale = Vec.One * (0.2f + 0.8f * near);
            if (landed || LevelOutcome.Current.IsWon || girl.Y > Top - Drop + 1) return;
            landed = true;
            Tweens.Kill(body);
            body.Rotation = 0;
            look.Sprite = Flier.Look(Mood.Dizzy, Pose.SitOnFloor);
            Sounds.Thud.Play();
            var puff = world.Picture(Drawn.Prop.Smoke, (GirlX, Top - Drop + 40), height: 120).Named("sand")
                .Tinted(Color.Hex(0xF3D9A4));
            puff.TakesPresses = false;
            puff.PopIn(0.3f);
            puff.FadeTo(0, 1).Delay(0.3f);
            stage.Node.ShakePosition(10, 0.4f);
        });
        stage.ShowFailureFor(2);

        // Flying, she rises over the cliff, which stays where it is, and hovers in sight among the gulls.
        body.EachFrame(() =>
        {
            if (LevelOutcome.Current.IsWon) body.Y = ShoulderY + Math.Min(0, FlightTop - girl.Y);
        });

        stage.WhenWon(() =>
        {
            Tweens.Kill(body);
            body.RotateTo(0, 0.3f);
            shadow.Hide();
            Sounds.Cheer.Play(0.4f);
            foreach (var gull in gulls) gull.PunchScale(0.2f, 0.6f);
        });
    }

    /// <summary>
    /// One of the wings on her back: a hinge at her shoulder blade, which the flapping turns, holding the wing
    /// drooped at her side.
    /// </summary>
    static Node Feathers(Node body, bool right)
    {
        var hinge = body.Group(right ? "feathers on the right" : "feathers on the left", (right ? 16 : -16, -6))
            .Hidden();
        if (!right) hinge.Scale = (-1, 1);
        var wing = hinge.Picture(Drawn.Level494.Wing, Vec.Zero, width: BackWingWidth).Named("feathers")
            .Pivoted(Shoulder).Rotated(Droop);
        wing.TakesPresses = false;
        hinge.WhenShown(() =>
        {
            wing.PopIn(0.3f);
            Sounds.Sparkle.Play();
        });
        return hinge;
    }

    /// <summary>
    /// A wing resting on a cloud. Let go anywhere but on her, it flaps its way back there, unless
    /// <paramref name="notYet"/> has it wait by her first.
    /// </summary>
    static DraggableItemV2 LooseWing(Stage stage, Node beach, string side, Vec at, Node area,
        Func<DraggableItemV2, bool> notYet)
    {
        var cloud = beach.Picture(Drawn.Level494.Cloud, at + (0, -50), width: 280).Named($"{side} cloud");
        cloud.WhenPressed(() => cloud.Wiggle(Sounds.Wind));
        var wing = stage.Group($"{side} wing", at, (WingWidth, WingWidth * 160 / 260)).Trigger(0.7f);
        var picture = wing.Picture(Drawn.Level494.Wing, Vec.Zero, width: WingWidth).Named($"{side} feathers");
        if (side == "left") picture.Mirrored();
        picture.Node.MoveY(8, 1.4f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var drag = wing.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.8f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!wing.Active || notYet(drag)) return;
            Sounds.Whoosh.Play();
            picture.PunchRotation(18, 1, swings: 3);
            picture.Node.ScaleTo((picture.Node.Scale.X, picture.Node.Scale.Y * 0.55f), 0.12f).Loops(8, yoyo: true);
        });
        return drag;
    }

    /// <summary>A gull gliding to and fro over the sea; tapped, it cries and flaps.</summary>
    static Image Gull(Node parent, Vec at, float width)
    {
        var gull = parent.Picture(Drawn.Level494.Gull, at, width: width).Named("gull");
        gull.Node.MoveX(at.X + 120, 3).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        gull.Node.MoveY(at.Y + 20, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        gull.WhenPressed(() =>
        {
            Sounds.Chirp.Play();
            gull.Node.ScaleTo((1.1f, 0.6f), 0.15f).Loops(4, yoyo: true);
        });
        return gull;
    }
}
