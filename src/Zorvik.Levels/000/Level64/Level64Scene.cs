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

        var yellow = stage.Picture(Drawn.Prop.CarYellow, (-319, -125), width: CarWidth).Decoy(Sounds.Horn).Trigger();
        var red = stage.Picture(Drawn.Prop.CarRed, (-319, -282), width: CarWidth).Decoy(Sounds.Horn).Trigger();
        var blue = stage.Picture(Drawn.Prop.CarBlue, (-302, -438), width: CarWidth).Trigger(1);
        blue.Voice(Sounds.Engine);
        var flame = blue.Stand(Drawn.Prop.Flame, -122, -22, height: 90).Rotated(90).Hidden();
        // The boy cheers the moment blue crosses the line ahead of the others.
        var cheered = false;
        fan.EachFrame(() =>
        {
            if (cheered || blue.Node.X < BlueFinish - 1 || yellow.Node.X > BlueFinish - 20) return;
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
        // The tick comes on the track that the cars have left behind, clear of the finish.
        var verdict = stage.Group("verdict", (-100, -430));
        verdict.Voice(Sounds.Fire);
        verdict.Add(new Level64
        {
            goButton = go, yellow = yellow.Node, red = red.Node, blue = blue.Node, nitro = sauce.Get<TriggerEmitter>(),
        });
    }
}
