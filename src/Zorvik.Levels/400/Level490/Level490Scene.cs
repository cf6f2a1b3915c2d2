namespace Zorvik.Levels;

/// <summary>
/// A cold night at a campsite. A girl sits by a heap of sticks that won't light: her matchbox has been rained on, and a
/// match only fizzles. Overhead a little cloud is pressed against a storm cloud, and sparks crackle where they touch.
/// Pulled apart, both crackle at each other across the gap; pushed back together, they clash, lightning strikes the
/// sticks and the campfire roars. The storm cloud won't be moved: held or dragged, it grumbles, flickers and shakes.
/// The little cloud sways as it bobs, and takes presses wherever it or its sparks are seen.
/// </summary>
sealed class Level490Scene : LevelScene
{
    const float GirlX = -150, FireX = 170, FireY = -590;
    static readonly Vec StormAt = (130, 250), LittleAt = (-130, 210), BoxAt = (390, -608);
    static readonly Person Camper = Cast.Girl with { Clothes = Clothes.Jumper, Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Stand(Drawn.Level490.Tent, -320, -480, height: 260).Named("tent").Decoy(Sounds.Flip);

        // The storm cloud stays where it is; the little cloud is loose, and bobs against it.
        var storm = stage.Group("storm cloud", StormAt, (560, 280));
        var stormLook = storm.Picture(Drawn.Level490.StormCloud, width: 560).Named("storm cloud picture");
        stormLook.TakesPresses = false;
        var glow = storm.Oval(Color.White.WithAlpha(0.3f), (10, -16), (380, 150)).Named("storm glow").Faded(0);
        glow.TakesPresses = false;
        var grumble = storm.Picture(Drawn.Level490.Bolt, (60, -190), height: 150).Named("grumble").Hidden();
        grumble.TakesPresses = false;
        var stormSparks = Sparks(storm, [(-250, 4), (-228, -70)]);
        storm.Trigger(0.9f, round: true);
        storm.Pressable();
        // Only the picture wobbles: the cloud's own edge stays put, so that no wobble of it counts as the clouds meeting.
        double grumbling = 0, until = 0;
        glow.EachFrame(() =>
        {
            var left = (float)(until - Clock.Time);
            var on = left > 0 && (left * 5) % 1 < 0.7f;
            glow.Node.Opacity = on ? 1 : 0;
            grumble.Node.Active = on && left > 0.4f;
        });
        void Grumble()
        {
            if (LevelOutcome.Current.IsWon || Clock.Time < grumbling) return;
            grumbling = Clock.Time + 0.5f;
            Sounds.Thunder.Play();
            Tweens.Kill(stormLook.Node);
            stormLook.Node.Position = Vec.Zero;
            stormLook.ShakePosition(14, 1.1f, 14);
            stormLook.PunchScale(0.06f, 1.1f);
            until = Clock.Time + 1.1f;
        }
        var stormButton = storm.Holdable();
        stormButton.onPress.AddListener(Grumble);
        stormButton.onRelease.AddListener(() =>
        {
            grumbling = 0;
            Grumble();
        });

        var range = stage.Group("sky", (0, 230), (640, 320));
        var little = stage.Group("little cloud", LittleAt, (340, 180)).Trigger(0.9f, round: true)
            .With(new DraggableItemV2 { constrainPosition = true, constaintsRect = range, moveFrontOnDrag = true });
        var puff = little.Picture(Drawn.Level490.LittleCloud, width: 340).Named("little cloud picture");
        // All that shows of it, and the sparks between the two clouds, are the little cloud to the finger.
        puff.Node.Get<Graphic>().PressArea = Rect.Around(puff.Node.Rect.Centre + (20, 0), puff.Node.Size * (1.1f, 1));
        var littleSparks = Sparks(little, [(156, 8), (134, -50)]);
        var drag = little.Get<DraggableItemV2>();
        little.MoveY(LittleAt.Y - 14, 1.4f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        puff.Rotated(-3).RotateTo(3, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        drag.DragStartedEvent.AddListener(() => Tweens.Kill(little));
        little.WhenPressed(() => little.PunchScale(0.08f, 0.6f));
        storm.MeetsOnly(little);

        // Pulled apart, they crackle at each other across the gap.
        var contact = little.MeetsOnly(storm).Relay();
        contact.OnTriggerExit2d.AddListener(_ =>
        {
            Sounds.Zap.Play();
            stormLook.PunchScale(0.05f, 0.8f);
            foreach (var spark in stormSparks.Concat(littleSparks)) spark.PunchScale(0.5f, 0.8f);
        });

        // The girl, cold by the unlit sticks.
        var girl = stage.Stand(Camper.Look(Mood.Sad, Pose.SitOnFloor), GirlX, Stage.Ground - 40, height: 390).Named("girl");
        var moody = 0;
        void Feel(Mood mood, AudioClip sound)
        {
            if (LevelOutcome.Current.IsWon) return;
            sound.Play();
            girl.Sprite = Camper.Look(mood, Pose.SitOnFloor);
            girl.PunchPosition((8, 0), 1, 8);
            var mine = ++moody;
            girl.After(1.1f, () =>
            {
                if (mine == moody && !LevelOutcome.Current.IsWon) girl.Sprite = Camper.Look(Mood.Sad, Pose.SitOnFloor);
            });
        }
        girl.WhenPressed(() => Feel(Mood.Scared, Sounds.Rattle));

        // The sticks, and the fire that waits in them.
        var campfire = stage.Stand(Drawn.Level490.Campfire, FireX, FireY, height: 250).Named("campfire").Trigger(1);
        campfire.WhenPressed(() => campfire.Wiggle(Sounds.Knock));
        Node[] flames =
        [
            Flame((FireX, FireY + 36), 270, 0), Flame((FireX - 74, FireY + 30), 170, 0.15f),
            Flame((FireX + 76, FireY + 26), 180, 0.3f),
        ];

        // The matchbox, rained on: it drips, and a match struck at the sticks only fizzles.
        var puddle = stage.Oval(Palette.Sky.WithAlpha(0.45f), BoxAt + (0, -48), (170, 34)).Named("puddle");
        puddle.TakesPresses = false;
        var ground = stage.Group("ground", (0, -510), (920, 300));
        var box = stage.Picture(Drawn.Level490.Matchbox, BoxAt, width: 180).Named("matchbox").Trigger(0.8f).With(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, constrainPosition = true, constaintsRect = ground,
            moveFrontOnDrag = true,
        });
        void Drip()
        {
            var drop = stage.Picture(Drawn.Prop.Sweat, box.Node.Position + (76, -20), height: 34).Named("drop");
            drop.TakesPresses = false;
            drop.MoveY(drop.Node.Y - 34, 0.6f).Ease(Ease.InQuad);
            drop.FadeTo(0, 0.6f).Ease(Ease.InQuad).OnComplete(drop.Node.Destroy);
        }
        // Tapped, a wet match peeps out, fizzles and goes back in, dripping all the while.
        var match = box.Picture(Drawn.Level490.Match, (18, 30), height: 110).Named("wet match").Rotated(-14).Hidden();
        match.TakesPresses = false;
        var wisp = box.Picture(Drawn.Prop.Smoke, (8, 120), height: 70).Named("match smoke").Hidden();
        wisp.TakesPresses = false;
        double peeping = 0;
        box.WhenPressed(() =>
        {
            box.Wiggle(Sounds.Drip);
            Drip();
            foreach (var later in new[] { 0.3f, 0.6f, 0.9f }) box.After(later, Drip);
            if (Clock.Time < peeping || flames[0].Active) return;
            peeping = Clock.Time + 1.3f;
            Tweens.Kill(match.Node);
            Tweens.Kill(wisp.Node);
            match.Node.Active = true;
            match.Node.Position = (18, 30);
            match.MoveTo((18, 74), 0.25f).Ease(Ease.OutBack);
            match.MoveTo((18, 30), 0.25f).Delay(1.05f).OnComplete(() => match.Node.Active = false);
            box.After(0.25f, () =>
            {
                Sounds.Fizz.Play();
                wisp.Node.Active = true;
                wisp.Node.Position = (8, 120);
                wisp.Node.Opacity = 1;
                wisp.MoveY(190, 0.9f);
                wisp.FadeTo(0, 0.9f).Ease(Ease.InQuad).OnComplete(() => wisp.Node.Active = false);
            });
            Feel(Mood.Crying, Sounds.Nope);
        });
        var struck = false;
        box.Get<DraggableItemV2>().DragStartedEvent.AddListener(() => struck = false);
        box.MeetsOnly(campfire).WhenTouched(_ =>
        {
            if (struck || flames[0].Active) return;
            struck = true;
            Sounds.Fizz.Play();
            var smoke = stage.Picture(Drawn.Prop.Smoke, (FireX, FireY + 230), height: 140).Named("fizzle");
            smoke.TakesPresses = false;
            smoke.ScaleTo(0.3f, 0.3f).From();
            smoke.MoveY(FireY + 340, 1.2f);
            smoke.FadeTo(0, 1.2f).Ease(Ease.InQuad).OnComplete(smoke.Node.Destroy);
            Drip();
            Feel(Mood.Crying, Sounds.Nope);
        });
        campfire.MeetsOnly(box);

        // The strike: a flash over the whole night, and the bolt down to the sticks.
        var framed = stage.Framed();
        var lightning = framed.Group("lightning").Hidden();
        lightning.Box(Color.White.WithAlpha(0.45f), Stage.Area.Centre, Stage.Area.Size, 0).Named("flash").TakesPresses = false;
        lightning.Picture(Drawn.Level490.Bolt, (FireX + 10, -190), height: 740).Named("bolt").TakesPresses = false;
        lightning.WhenShown(() =>
        {
            stage.Node.ShakePosition(12, 0.5f);
            girl.Sprite = Camper.Look(Mood.Surprised, Pose.SitOnFloor);
            foreach (var spark in stormSparks.Concat(littleSparks)) spark.Hide();
        });

        stage.WhenWon(() =>
        {
            girl.Sprite = Camper.Look(Mood.Laughing, Pose.SitOnFloor);
            girl.PunchScale(0.05f, 0.6f);
            Sounds.Cheer.Play(0.3f);
        });

        stage.Group("rules", (-300, -110)).Add(new Level490
        {
            appear = Sounds.Wind, yildirimCarpmasi = Sounds.Thunder, atesteYanma = Sounds.Fire, cloud = storm.Relay(),
            lightnings = lightning, fires = flames, cloud1 = drag,
        });

        Node Flame(Vec at, float height, float delay)
        {
            var flame = stage.Stand(Drawn.Prop.Flame, at.X, at.Y, height: height).Named("flame").Hidden();
            flame.TakesPresses = false;
            flame.WhenShown(() =>
            {
                flame.ScaleTo(0, 0.4f).From().Delay(delay).Ease(Ease.OutBack).OnComplete(() =>
                    flame.ScaleTo((0.9f, 1.1f), 0.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
            });
            return flame.Node;
        }
    }

    /// <summary>Sparks on a cloud's edge, flickering one after another.</summary>
    static Image[] Sparks(Node cloud, Vec[] spots)
    {
        var sparks = spots.Select(at => cloud.Picture(Drawn.Level490.Spark, at, height: 80).Named("spark")).ToArray();
        for (var i = 0; i < sparks.Length; i++)
        {
            var (spark, phase) = (sparks[i], i * 0.37f);
            spark.TakesPresses = false;
            spark.EachFrame(() =>
            {
                var beat = (Clock.Time * 3 + phase) % 1;
                spark.Node.Opacity = beat < 0.75f ? 1 : 0;
                spark.Node.Rotation = beat < 0.4f ? -12 : 14;
            });
        }
        return sparks;
    }
}
