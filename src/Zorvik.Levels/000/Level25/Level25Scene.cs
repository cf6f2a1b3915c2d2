namespace Zorvik.Levels;

/// <summary>No tool shifts the cap. The bubbles can do it from inside.</summary>
sealed class Level25Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        stage.Picture(Drawn.Prop.Shadow, (0, -495), width: 340);
        var bottle = stage.Stand(Drawn.Level25.Bottle, 0, -500).Trigger(1.1f).Decoy(Sounds.Fizz);
        var foam = bottle.Picture(Drawn.Level25.Foam, (0, 690)).Pivoted((0.5f, 0.3f)).Hidden();
        foam.WhenShown(() => foam.PopIn()).Group("spray").Add(new Particles(Sprite.Oval)
        {
            Rate = 30, Life = 1.2f, Size = 28, Speed = 650, Spread = 25, Gravity = (0, -1200),
            Colors = [Color.White, Palette.Sun],
        });
        var cap = bottle.Picture(Drawn.Level25.Cap, (0, 685));

        // A tool on the cap only makes it rattle and the drink fizz: something inside is pushing at it.
        foreach (var (tool, x) in new[] { (Stock.Spoon, -320), (Stock.Wrench, 320) })
        {
            stage.Picture(tool, (x, -470), height: 250).Draggable().Homing().WhenPressed(Sounds.Tick.Play)
                .Rebuffed(bottle, Sounds.Knock).WhenTouched(_ => Rattle(cap));
        }

        var level = stage.Group("fizz", (310, 120)).With(new ShakeDetector());
        level.Voice(Sounds.Fizz);
        level.Add(new Level25 { bottlePop = foam.WhenShown(Sounds.Pop.Play), kapak = cap });

        void Rattle(Image lid)
        {
            if (Tweens.IsTweening(lid.Node)) return;
            lid.PunchPosition((0, 14), 0.4f);
            Sounds.Fizz.Play();
        }
    }
}
