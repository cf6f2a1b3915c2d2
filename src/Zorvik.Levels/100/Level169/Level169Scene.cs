namespace Zorvik.Levels;

/// <summary>
/// A big snowman stands in the snow with a frown of coal, and his little one beside him grins from ear to ear. Sun, hat,
/// carrot and bird only answer; what makes him smile is pushing the corners of his mouth up, one swipe each.
/// </summary>
sealed class Level169Scene : LevelScene
{
    const float Scale = 0.98f, MouthY = 88, MouthGap = 84;
    static readonly Vec Centre = (-80, Stage.Ground);

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Sky);
        place.Picture(Drawn.Level169.Snow, (0, -480), width: 1000).Sized((1000, 420));
        foreach (var (spot, size) in new (Vec, float)[] { ((140, 330), 70), ((-220, 460), 50), ((420, 440), 60), ((-440, 80), 50) })
            stage.Picture(Stock.Snowflake, spot, height: size).Decoy(Sounds.Wind);

        var sun = stage.Picture(Stock.Sun, (-360, 370), height: 170).Named("sun");

        var snowman = stage.Group("snowman", Centre);
        var body = snowman.Picture(Drawn.Level169.Snowman, (0, 490), height: 1000 * Scale);
        body.WhenPressed(() => snowman.Wiggle(Sounds.Grumble));
        var hat = snowman.Picture(Stock.TopHat, (0, 1000 * Scale - 40), height: 190).Named("hat");
        hat.WhenPressed(() =>
        {
            if (Tweens.IsTweening(hat.Node)) return;
            hat.JumpTo(hat.Node.Position, 60, 0.45f);
            Sounds.Boing.Play();
        });
        var nose = snowman.Picture(Drawn.Level169.Nose, (62, 762), width: 150).Decoy(Sounds.Boing);
        var sweat = snowman.Picture(Drawn.Prop.Sweat, (150, 830), height: 70).Hidden();

        // The frown is two halves of coal, each the right way up for a smile once turned over.
        var mouthLeft = snowman.Picture(Drawn.Level169.MouthLeft, (-MouthGap, MouthY - Centre.Y), width: 110).Scaled(1.5f);
        var mouthRight = snowman.Picture(Drawn.Level169.MouthRight, (MouthGap, MouthY - Centre.Y), width: 110).Scaled(1.5f);

        var bird = stage.Picture(Stock.Bird, (215, 115), height: 100).Mirrored().Named("bird");
        bird.WhenPressed(() =>
        {
            if (Tweens.IsTweening(bird.Node)) return;
            bird.JumpTo(bird.Node.Position, 50, 0.5f, jumps: 2);
            Sounds.Chirp.Play();
        });

        var little = stage.Stand(Drawn.Level169.LittleSnowman, 340, height: 380).Named("little snowman");
        little.WhenPressed(() =>
        {
            if (Tweens.IsTweening(little.Node)) return;
            little.PunchScale(0.1f, 0.4f);
            Sounds.Giggle.Play();
        });

        // The sun only makes him sweat.
        sun.WhenPressed(() =>
        {
            sun.Wiggle(Sounds.Sizzle);
            sweat.PopIn();
            sweat.After(1.2f, () => sweat.Node.Active = false);
        });

        // The tick comes up in the sky on the right, clear of both snowmen.
        var rules = stage.Group("verdict", (330, 300));
        var level = rules.Add(new Level169
        {
            mouthSound = Sounds.Flip, simleSound = Sounds.Giggle,
            mouthLeft = mouthLeft.Node, mouthRight = mouthRight.Node,
            mouthLeftBtn = mouthLeft.Holdable(), mouthRightBtn = mouthRight.Holdable(),
        });

        // A corner pushed any other way than up only rattles where it is.
        mouthLeft.Get<ButtonExtended>().onRelease.AddListener(() =>
        {
            if (!level.mouthLeftDone) mouthLeft.Wiggle(Sounds.Rub);
        });
        mouthRight.Get<ButtonExtended>().onRelease.AddListener(() =>
        {
            if (!level.mouthRightDone) mouthRight.Wiggle(Sounds.Rub);
        });

        stage.WhenWon(() =>
        {
            snowman.After(0.2f, () => snowman.PunchScale(0.06f, 0.6f));
            little.JumpTo(little.Node.Position, 80, 0.7f, jumps: 2);
            Sounds.Cheer.Play(0.3f);
        });
    }
}
