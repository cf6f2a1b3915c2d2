namespace Zorvik.Levels;

/// <summary>
/// The meadow lies on its side: its grass runs down the right-hand edge and its trees point left. Laid on its right
/// side, the phone sets it straight, and then the birds rising up the screen are the ones flying the right way up.
/// </summary>
sealed class Level330Scene : LevelScene
{
    /// <summary>The birds fly in a shrunken space, which slows them to what a mouse can catch.</summary>
    const float Zoom = 0.5f;

    /// <summary>A bird takes presses on the stretch ahead of it as well as on itself, since it moves fast.</summary>
    const float Lead = 460, Behind = 360, Width = 440;

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        // The meadow, drawn for a phone on its right side: the ground is on the right, up is to the left.
        sky.Picture(Stock.Sun, (-380, 380), height: 170).Decoy(Sounds.Ding);
        foreach (var (y, h) in new[] { (300f, 330f), (-60f, 260f), (-420f, 380f) })
            sky.Picture(Drawn.Prop.Tree, (430 - h / 2, y), height: h).Rotated(90).Decoy(Sounds.Rub);
        sky.Box(Palette.Leaf, (470, -100), (120, 1300), 0);
        sky.Box(Palette.Leaf.Shade(0.15f), (496, -100), (60, 1300), 0);
        foreach (var y in new[] { 120f, -250f }) sky.Picture(Drawn.Prop.Bush, (395, y), height: 90).Rotated(90);
        var girl = sky.Picture(Cast.Girl.Look(Mood.Thinking, Pose.Think), (300, -560), height: 300).Rotated(90)
            .Decoy(Sounds.Giggle);

        // A wrong tap answers loudly: the bird squawks off in a puff of feathers and the number flashes red.
        var question = stage.Frame.Question;
        void Wrong(Vec worldAt)
        {
            Sounds.Nope.Play();
            Sounds.Squeak.Play();
            question.Color = Palette.Coral;
            Tweens.Kill(question.Node);
            question.Node.Scale = Vec.One;
            question.ColorTo(Palette.Ink, 0.5f).Delay(0.6f);
            question.Node.PunchScale(0.18f, 0.9f, 4);
            var puff = stage.Picture(Stock.Feather, height: 110).Rotated(Dice.Range(-30, 30));
            puff.Node.WorldPosition = worldAt;
            puff.MoveY(puff.Node.Y - 120, 1.1f).Ease(Ease.OutQuad);
            puff.FadeTo(0, 1.1f).Ease(Ease.InQuad).OnComplete(() => puff.Node.Destroy());
        }

        var air = sky.Group("air", Stage.Area.Centre, Stage.Area.Size / Zoom).Scaled(Zoom);
        air.Add(new Level330
        {
            applePrefab = node => Bird(node, Wrong), birdSprites = [Drawn.Level330.BirdBlue, Drawn.Level330.BirdCoral],
            questionTextField = question,
            tickAt = stage.Group("tick spot", (-250, 200)),
        });
        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
    }

    static Level7_Apple Bird(Node air, Action<Vec> wrong)
    {
        var body = air.Group("bird", size: (440, 560)).Holdable();
        // Drawn head up, back to the right and feet to the left: a rising bird is mirrored, so its back is to the
        // left, which is up once the phone lies on its right side. A falling bird is turned head down, so it flies
        // head first on its back.
        var look = body.Picture(Drawn.Level330.BirdBlue, height: 460).Named("bird picture");
        var bird = body.Add(new Level7_Apple { deleteSound = Sounds.Chirp });
        bird.OnClicked(() =>
        {
            if (bird.speed < 0 || GameManager.orientation != DeviceOrientation.LandscapeRight)
                wrong(body.Node.WorldPosition);
        });
        return bird.WhenShown(() =>
        {
            var way = MathF.Sign(bird.speed);
            var (ahead, behind) = (way * (150 + Lead), -way * Behind);
            body.Node.Pressable().PressArea = Rect.Between((-Width / 2, MathF.Min(ahead, behind)),
                (Width / 2, MathF.Max(ahead, behind)));
            if (bird.speed < 0)
            {
                look.Node.Scale = (1, -1);
                return;
            }
            body.Node.SiblingIndex = 0;
            bird.Named("rising bird");
        });
    }
}
