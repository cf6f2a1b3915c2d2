namespace Zorvik.Levels;

/// <summary>
/// The mother lion sleeps in the bush and snores through anything, but her cub's crying. The cub sits under an apple
/// tree, and the apples hang right over its head.
/// </summary>
sealed class Level220Scene : LevelScene
{
    const float CubX = -90, CubHeight = 290;

    protected override void Build(Stage stage)
    {
        var savanna = stage.Backdrop(Drawn.Backdrop.Savanna);
        var tree = savanna.Stand(Drawn.Prop.Tree, CubX, Stage.Ground + 10, height: 860).Named("tree").Decoy(Sounds.Creak);

        // The mother sleeps behind the bush; only her head and back show over it until she wakes.
        var mother = savanna.Stand(Drawn.Level220.LionessAsleep, 330, Stage.Ground + 40, height: 330).Named("mother lion");
        var bush = savanna.Stand(Drawn.Prop.Bush, 340, Stage.Ground - 40, height: 210).Named("bush");
        var zzz = savanna.Picture(Drawn.Prop.Zzz, (420, -120), height: 120).Named("zzz");
        zzz.MoveY(16, 1.1f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        mother.WhenPressed(() =>
        {
            // She only stirs, rolls a little and snores on.
            mother.Wiggle(Sounds.Snore);
            mother.PunchRotation(4, 1.1f);
            zzz.PunchScale(0.4f, 1.1f);
        });
        bush.Decoy(Sounds.Rub);

        var cub = savanna.Stand(Drawn.Level220.Cub, CubX, Stage.Ground, height: CubHeight).Named("cub");
        cub.WhenPressed(() => cub.Wiggle(Sounds.Purr));
        var appleTarget = savanna.Group("apple target", (CubX, Stage.Ground + CubHeight * 0.82f));
        var lionHit = savanna.Picture(Stock.Collision, (CubX + 10, Stage.Ground + CubHeight * 0.9f), height: 150).Named("bonk").Hidden();
        lionHit.WhenShown(() =>
        {
            lionHit.PopIn(0.2f);
            cub.PunchScale(-0.12f, 0.35f);
        });

        var apples = new[] { (-250f, 60f), (-60f, 180f), (90f, 40f) }.Select((at, i) =>
        {
            var apple = savanna.Picture(Stock.RedApple, at, height: 125).Named("apple").Holdable();
            // An apple sways a little on its twig, as ripe ones do.
            apple.Node.Pivot = (0.5f, 1);
            apple.Node.Position += (0, 62);
            apple.Node.Rotation = 6;
            apple.RotateTo(-6, 1.3f + 0.2f * i).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
            return apple;
        }).ToArray();
        foreach (var apple in apples) apple.onPress.AddListener(() => Tweens.Kill(apple.Node));

        var motherLionTarget = savanna.Group("mother lion target", (150, Stage.Ground));
        var tickAt = stage.Group("tick spot", (300, 300));
        stage.WhenWon(() =>
        {
            // She wakes at the crying, and walks over to comfort her cub.
            mother.Sprite = Drawn.Level220.Lioness;
            zzz.Hide();
            mother.Node.BringToFront();
            cub.After(1.6f, () => cub.Sprite = Drawn.Level220.CubComforted);
        });

        stage.Add(new Level220
        {
            appleFallSound = Sounds.Whoosh, appleCrashSound = Sounds.Thud, motherLionSound = Sounds.Roar,
            apple1 = apples[0], apple2 = apples[1], apple3 = apples[2], appleTarget = appleTarget,
            lionImage = cub, lionHit = lionHit,
            lionSprites = [Drawn.Level220.CubBumped, Drawn.Level220.CubTeary, Drawn.Level220.CubCrying],
            motherLion = mother.Node, motherLionTarget = motherLionTarget, tickAt = tickAt,
        });
    }
}
