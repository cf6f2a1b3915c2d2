namespace Zorvik.Levels;

/// <summary>
/// Loves me, loves me not: the boy plucks a daisy of eight petals, which must end on "not". But a ninth petal has
/// blown into the girl's hair, and that one ends it the other way.
/// </summary>
sealed class Level196Scene : LevelScene
{
    const float BoyX = -330, GirlX = 330, Height = 560;
    static readonly Vec Head = (0, 30), Petal = (GirlX + 62, -52);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Level196.Stem, Head.X, Stage.Ground - 20, height: 640);
        Sprite[] boyLooks = [Cast.Boy.Look(Mood.Sad), Cast.Boy.Look(Mood.Laughing, Pose.Cheer)];
        Sprite[] girlLooks = [Cast.Girl.Look(Mood.Calm), Cast.Girl.Look(Mood.InLove)];
        var boy = stage.Stand(boyLooks[0], BoyX, height: Height).Named("boy").Decoy(Sounds.Groan);
        var girl = stage.Stand(girlLooks[0], GirlX, height: Height).Mirrored().Named("girl").Decoy(Sounds.Giggle);

        // The daisy takes swipes in every direction: a petal can be pulled whichever way it points.
        var daisy = stage.Box(Color.White.WithAlpha(0), Head, (420, 420), 210).Named("daisy");
        var petals = Enumerable.Range(0, 8)
            .Select(n => daisy.Picture(Drawn.Level196.Petal, Vec.Zero, width: 420).Rotated(-45 * n).Named("petal").Node)
            .ToArray();
        daisy.Picture(Drawn.Level196.Heart, Vec.Zero, width: 420);
        var daisySwipe = daisy.Node.Add(new SwipeableItem { angleMin = -181, angleMax = 181, dragSize = 0.05f });

        var stray = stage.Picture(Drawn.Level196.StrayPetal, Petal, height: 120).Rotated(-35).Named("petal in her hair");
        var straySwipe = stray.Node.Add(new SwipeableItem { angleMin = -181, angleMax = 181, dragSize = 0.05f });

        // Plucking a bare daisy gets nothing but a rustle.
        var plucked = 0;
        daisySwipe.onSwiped.AddListener(() =>
        {
            if (++plucked > 8) daisy.Wiggle(Sounds.Rub);
        });

        // The tick comes up in the sky, clear of both faces.
        stage.Group("verdict", (0, 330)).Add(new Level196
        {
            leafSound = Sounds.Swish, laughSound = Sounds.Giggle, girlLaughSound = Sounds.Kiss, daisy = daisySwipe,
            hairLeaf = straySwipe, leaves = petals, boy = boy, girl = girl, botSprite = boyLooks, girlSprite = girlLooks,
        });
    }
}
