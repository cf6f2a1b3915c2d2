namespace Zorvik.Levels;

/// <summary>The bear has his back to the screen, so he faces the back of the phone.</summary>
sealed class Level32Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Forest);
        stage.Picture(Drawn.Prop.Shadow, (0, -610), width: 660);
        var bear = stage.Stand(Drawn.Level32.BearBack, 0, -630, height: 740).Clickable().OnClick(Sounds.Grumble.Play);
        stage.Picture(Stock.Honeybee, (330, 60), height: 130).Decoy(Sounds.Buzz);
        stage.Picture(Stock.Honeybee, (-340, -80), height: 120).Mirrored().Decoy(Sounds.Buzz);

        var level = stage.Group("secret", (0, 280));
        level.Voice(Sounds.Gulp);
        level.Add(new Level32 { a = bear, b = Drawn.Level32.BearFront });
    }
}
