namespace Zorvik.Levels;

/// <summary>
/// A camp on the meadow on a chilly morning: the campfire has gone out, and only a wisp of smoke rises from the logs;
/// the matches lie in a puddle. Over the fire a magnifying glass stands on its tripod, its lens turned up to the sky,
/// where the sun sulks behind three loose clouds with a big sun hat pulled down over its eyes; only its rays show. The
/// clouds can be dragged away and the hat swiped off (it lands on the tent); the sun then beams through the lens and
/// the logs catch.
/// </summary>
sealed class Level264Scene : LevelScene
{
    static readonly Vec SunAt = (150, 200), HatAt = (150, 295), MouthAt = (150, 145);
    static readonly Vec LensAt = (335, -430), FocusAt = (170, -520), FireAt = (170, -450), TentPeak = (-300, -250);
    static readonly Vec[] Clouds = [(20, 150), (290, 130), (150, 80)];
    static readonly Person Camper = Cast.Boy with { Top = Palette.Leaf, Clothes = Clothes.Jumper };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Stand(Drawn.Level264.Tent, -300, Stage.Ground + 10, height: 320).Named("tent").Decoy(Sounds.Rub);
        var hatFinalPos = stage.Group("hat on the tent", TentPeak + (10, 30)).Rotated(-12);

        // The sky: the sun, its hat over its eyes, and the clouds in front.
        var sun = stage.Picture(Drawn.Level264.Sun, SunAt, height: 400).Named("sun").Decoy(Sounds.Sparkle);
        var mouth = stage.Picture(Drawn.Level264.Mouth, MouthAt, width: 84).Named("mouth");
        Image[] hat =
        [
            stage.Picture(Drawn.Level264.Hat, HatAt, width: 430).Named("hat"),
            stage.Picture(Drawn.Level264.HatBand, HatAt, width: 430).Named("hat band"),
        ];
        var hatTrig = hat[0].Node.Add(new SwipeableItem { angleMin = -180, angleMax = 180 });
        // It shrinks as it flies, to fit the tent it lands on.
        hatTrig.onSwiped.AddListener(() =>
        {
            foreach (var part in hat) part.ScaleTo(0.7f, 1);
        });
        var clouds = Clouds.Select(spot => stage.Picture(Stock.Cloud, spot, height: 250).Named("cloud").Draggable()).ToArray();
        var sunArea = sun.Trigger(0.62f, round: true).MeetsOnly([.. clouds, .. hat]);
        foreach (var thing in hat.Concat(clouds)) thing.Trigger(0.6f).MeetsOnly(sun);
        // Loose clouds drift a little, so that they look as if they could be moved.
        foreach (var (i, cloud) in clouds.Index())
            cloud.MoveX(cloud.Node.X + 14, 1.6f + 0.3f * i).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        // The dead campfire, with the lens aimed at it.
        stage.Picture(Drawn.Level264.Stones, (170, -600), width: 320).Named("stones");
        var logs = stage.Picture(Drawn.Level264.Logs, (170, -560), width: 240).Named("logs");
        var smoke = stage.Picture(Drawn.Level264.Wisp, (175, -430), height: 170).Named("smoke");
        smoke.ScaleTo((1.15f, 1), 1.4f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        logs.WhenPressed(() =>
        {
            logs.Wiggle(Sounds.Crack);
            if (smoke.Node.Active) smoke.PunchPosition((0, 30), 0.6f, 2);
        });
        var fire = stage.Picture(Drawn.Prop.Flame, FireAt, height: 230).Named("fire").Hidden();
        fire.Voice(Sounds.Fire, loop: true, autoPlay: true);
        fire.WhenShown(() =>
        {
            fire.PopIn(0.4f).OnComplete(() => fire.ScaleY(1.08f, 0.35f).Loops(Tween.Forever, yoyo: true));
        });
        var lens = stage.Picture(Drawn.Level264.Lens, LensAt, height: 300).Named("magnifying glass").Rotated(8);
        lens.WhenPressed(() => lens.Wiggle(Sounds.Ding));
        var beam = stage.Stroke(Palette.Sun.WithAlpha(0.45f), SunAt, LensAt + (0, 82), 90).Named("sunbeam").Hidden();
        var focus = stage.Stroke(Palette.Sun.WithAlpha(0.75f), LensAt + (0, 82), FocusAt, 24).Named("focused beam").Hidden();
        var spot = stage.Picture(Drawn.Level264.Spark, FocusAt, height: 90).Named("hot spot").Hidden();

        // The matches are soaked: one strikes, sputters and goes out.
        var matches = stage.Picture(Drawn.Level264.Matchbox, (-190, -640), height: 100).Named("matches");
        var sputter = stage.Picture(Drawn.Level264.Spark, (-200, -580), height: 50).Named("sputter").Hidden();
        matches.WhenPressed(() =>
        {
            if (sputter.Node.Active) return;
            matches.Wiggle(Sounds.Strike);
            sputter.PopIn(0.15f);
            sputter.After(0.5f, () =>
            {
                Sounds.Fizz.Play();
                sputter.Hide();
            });
        });

        // The camper shivers now and then until the fire is lit.
        var camper = stage.Stand(Camper.Look(Mood.Sad, Pose.Hold), -50, height: 420).Named("camper");
        var warm = false;
        void Shiver()
        {
            if (warm) return;
            camper.ShakePosition(5, 0.4f, 20);
            camper.After(1.8f, Shiver);
        }
        camper.After(1, Shiver);
        camper.WhenPressed(() => camper.Wiggle(Sounds.Groan));

        var show = stage.Group("show", (-250, 210));
        var level = new Level264
        {
            laughSound = Sounds.Giggle, hatSound = Sounds.Whoosh, lightSound = Sounds.Sizzle, fire = fire.Node,
            smoke = smoke.Node, mouth = mouth.Node, sun = sunArea.Relay(), hatTrig = hatTrig, hat = [.. hat.Select(part => part.Node)],
            hatFinalPos = hatFinalPos,
        };
        show.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Scale(sun.Node, (0, 1f), (0.35f, 1.15f), (0.7f, 1f))
                .Active(beam.Node, (0, false), (0.3f, true), (2.3f, false))
                .Fade(beam.Node, (0.3f, 0f), (0.6f, 1f), (2f, 1f), (2.3f, 0f))
                .Active(focus.Node, (0, false), (0.6f, true), (2.3f, false))
                .Fade(focus.Node, (0.6f, 0f), (0.8f, 1f), (2f, 1f), (2.3f, 0f))
                .Active(spot.Node, (0, false), (0.8f, true), (1.5f, false))
                .Scale(spot.Node, (0.8f, 0.4f), (1.45f, 1.4f))
                .Event(0.8f, level.PlaySound)
                .Event(1.4f, level.CreateFire)
                .Event(1.9f, level.Win),
        });
        show.Add(level);

        stage.WhenWon(() =>
        {
            warm = true;
            camper.Sprite = Camper.Look(Mood.Laughing, Pose.Cheer);
            sun.PunchScale(0.08f, 0.6f);
        });
    }
}
