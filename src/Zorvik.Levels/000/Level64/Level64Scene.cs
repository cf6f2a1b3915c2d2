namespace Zorvik.Levels;

/// <summary>Nothing from the pits helps the blue car. The hot sauce from the snack stall does.</summary>
sealed class Level64Scene : LevelScene
{
    const float CarWidth = 260, Verge = -25, Counter = 112;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sky).Stand(Drawn.Level64.Circuit, 0, Stage.Area.Min.Y);
        var chef = stage.Stand(Cast.Chef.Look(Mood.Happy), 240, Verge + 10, height: 390).Decoy(Sounds.Yum);
        stage.Stand(Drawn.Level64.Stall, 240, Verge);
        stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -100, Verge, height: 300).Decoy(Sounds.Groan);

        var yellow = stage.Picture(Drawn.Prop.CarYellow, (-319, -125), width: CarWidth).Decoy(Sounds.Horn);
        var red = stage.Picture(Drawn.Prop.CarRed, (-319, -282), width: CarWidth).Decoy(Sounds.Horn);
        var blue = stage.Picture(Drawn.Prop.CarBlue, (-302, -438), width: CarWidth).Trigger(1);
        blue.Voice(Sounds.Engine);
        var flame = blue.Stand(Drawn.Prop.Flame, -122, -22, height: 90).Rotated(90).Hidden();
        var go = stage.Key("go", (0, -614), (300, 120));
        go.Picture(Stock.ChequeredFlag, height: 112);

        (Sprite, float, float)[] duds =
            [(Drawn.Level64.Can, -400, Verge), (Stock.Wheel, -260, Verge), (Stock.HotDog, 115, Counter - 6)];
        foreach (var (dud, x, y) in duds)
            stage.Stand(dud, x, y, height: 125).Draggable().Homing().Rebuffed(blue, Sounds.Nope);

        var sauce = stage.Stand(Drawn.Level64.Sauce, 370, Counter).Draggable().Homing().Trigger().MeetsOnly(blue)
            .WhenTouched(_ =>
            {
                flame.PopIn();
                chef.Sprite = Cast.Chef.Look(Mood.Surprised);
            });
        stage.Voice(Sounds.Fire);
        stage.Add(new Level64
        {
            goButton = go, yellow = yellow.Node, red = red.Node, blue = blue.Node, nitro = sauce.Get<TriggerEmitter>(),
        });
    }
}
