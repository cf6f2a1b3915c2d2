namespace Zorvik.Levels;

/// <summary>Nothing from the pits helps the blue car. The hot sauce from the snack stall does.</summary>
sealed class Level64Scene : LevelScene
{
    const float CarWidth = 260, Verge = -25, Counter = 112, BlueFinish = 317;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sky).Stand(Drawn.Level64.Circuit, 0, stage.Floor);
        var chef = stage.Stand(Cast.Chef.Look(Mood.Happy), 240, Verge + 10, height: 390).Decoy(Sounds.Yum);
        stage.Stand(Drawn.Level64.Stall, 240, Verge);
        var fan = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -100, Verge, height: 300).Decoy(Sounds.Groan);

        var yellow = Car(stage, "car-yellow", Drawn.Prop.CarYellow, (-319, -125));
        var red = Car(stage, "car-red", Drawn.Prop.CarRed, (-319, -282));
        var blue = Car(stage, "car-blue", Drawn.Prop.CarBlue, (-302, -438), share: 1);
        blue.Voice(Sounds.Engine);
        var body = blue.Part("car-blue body");
        var flame = body.Stand(Drawn.Prop.Flame, -112, -18, height: 70).Rotated(90).Hidden();

        // The hot sauce makes blue puff up: the picture shows a gentle puff, so that it keeps to its lane.
        blue.EachFrame(() => body.Scale = Vec.One * ((1 + (blue.Scale.X - 1) * 0.3f) / blue.Scale.X));

        // Once blue has crossed first, the others brake behind it, so that the finish stays as it was won.
        float? braked = null;
        foreach (var rival in new[] { yellow, red })
        {
            var look = rival.Part($"{rival.Name} body");
            rival.EachFrame(() =>
            {
                if (rival.X <= -300) braked = null;
                var stop = braked is { } at ? at : float.PositiveInfinity;
                look.X = MathF.Min(0, stop - rival.X);
            });
        }
        blue.EachFrame(() =>
        {
            if (braked is null && blue.X >= BlueFinish - 1 && yellow.X < BlueFinish - 20) braked = MathF.Min(yellow.X, BlueFinish - 40);
        });
        // The boy cheers the moment blue crosses the line ahead of the others; beaten, blue leaves him glum and
        // shrugging until the cars are back on the grid.
        var (cheered, glum) = (false, false);
        fan.EachFrame(() =>
        {
            if (glum && yellow.X <= -300)
            {
                glum = false;
                fan.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Think);
            }
            if (!cheered && !glum && braked is null && yellow.X >= BlueFinish && blue.X < BlueFinish - 1)
            {
                glum = true;
                fan.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Shrug);
                fan.Wiggle(Sounds.Groan);
            }
            if (cheered || braked is null) return;
            cheered = true;
            fan.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
        var go = stage.Key("go", (0, -614), (300, 120));
        go.Picture(Stock.ChequeredFlag, height: 112);

        // The pits' spares slosh and bounce when tapped, and every car shrugs them off.
        (Sprite, float, float, AudioClip)[] duds =
        [
            (Drawn.Level64.Can, -400, Verge, Sounds.Pour), (Stock.Wheel, -260, Verge, Sounds.Boing),
            (Stock.HotDog, 115, Counter - 6, Sounds.Munch),
        ];
        foreach (var (dud, x, y, sound) in duds)
            stage.Stand(dud, x, y, height: 125).Draggable().Homing().Decoy(sound)
                .Trigger(0.6f).MeetsOnly(yellow, red, blue).WhenTouched(car => car.Wiggle(Sounds.Nope));

        var sauce = stage.Stand(Drawn.Level64.Sauce, 370, Counter).Draggable().Homing().Trigger().MeetsOnly(blue)
            .WhenTouched(_ =>
            {
                flame.PopIn();
                chef.Sprite = Cast.Chef.Look(Mood.Surprised);
            });
        // The tick and the cross come on the track that the cars have left behind, clear of the finish, so that it
        // stays plain who crossed the line first.
        stage.ShowFailureAt((-200, -280));
        stage.ShowFailureFor(1.6f);
        var verdict = stage.Group("verdict", (-100, -430));
        verdict.Voice(Sounds.Fire);
        verdict.Add(new Level64
        {
            goButton = go, yellow = yellow, red = red, blue = blue, nitro = sauce.Get<TriggerEmitter>(),
        });
    }

    /// <summary>A car whose picture is a part of its own, so that what is drawn can differ from where the race has it.</summary>
    static Node Car(Stage stage, string name, Sprite sprite, Vec at, float share = 0.8f)
    {
        var car = stage.Group(name, at);
        var look = car.Picture(sprite, width: CarWidth).Named($"{name} body");
        car.Size = look.Node.Size;
        if (share < 1) look.Decoy(Sounds.Horn);
        return car.Trigger(share);
    }
}
