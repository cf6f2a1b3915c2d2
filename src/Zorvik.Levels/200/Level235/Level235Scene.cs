namespace Zorvik.Levels;

/// <summary>
/// A run of wooden planks on the playroom wall, and a mouse in a clear ball on the top one, with a sweet waiting on the
/// floor. Nothing in the picture can push the ball: it rolls only as the phone leans, and the spirit level on the
/// wall shows which way that is.
/// </summary>
sealed class Level235Scene : LevelScene
{
    const float Side = 440, Board = 28, BallSize = 124, Base = -600, Top = 430;

    /// <summary>The planks, each from one x to another at a height, with the gaps that the ball drops through.</summary>
    static readonly (float From, float To, float Y)[] Planks =
    [
        (-Side, 240, 220),
        (-240, 80, 20), (230, Side, 20),
        (-Side, 240, -180),
        (-240, Side, -380),
        (-Side, Side, Base),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Box(Palette.Wood.Shade(0.35f), (0, (Base + Top) / 2 - 8), (2 * Side + 70, Top - Base + 60), 30).Named("frame");
        stage.Box(Palette.Sky.Lighten(0.8f), (0, (Base + Top) / 2), (2 * Side + 30, Top - Base + 20), 20).Named("board");
        var spiritLevel = stage.Picture(Drawn.Level235.SpiritLevel, (130, 395), width: 380).Named("spirit level");
        var bubble = spiritLevel.Oval(Color.White.WithAlpha(0.9f), (0, 3), (44, 22)).Named("bubble");
        spiritLevel.Decoy(Sounds.Knock);
        // The bubble rises to the higher end, as a real one does.
        bubble.EachFrame(() => bubble.Node.X = Math.Clamp(-Input.Acceleration.X, -1, 1) * 50);

        // Star stickers on the board, at the height of the ball's middle on its way down, so that it rolls across
        // them; they twinkle as it does, and when they are tapped, but they stay stuck where they are.
        var stickers = new[] { ((-60f, 300f), 70f, 12f), ((40f, -100f), 62f, -10f), ((-60f, -300f), 66f, 6f) }
            .Select(sticker =>
            {
                var (spot, height, turn) = sticker;
                var star = stage.Picture(Stock.Star, spot, height: height).Named("sticker").Rotated(turn);
                star.WhenPressed(() => Twinkle(star));
                return star;
            })
            .ToArray();
        var wood = Palette.Wood;
        foreach (var x in new[] { -Side - 15, Side + 15 })
            stage.Box(wood.Shade(0.2f), (x, (Base + Top) / 2f), (30, Top - Base), 10).Named("side board").Solid();
        foreach (var (from, to, y) in Planks)
        {
            var plank = stage.Box(wood, ((from + to) / 2, y), (to - from, Board), 10).Named("plank").Solid();
            plank.Box(wood.Shade(0.18f), (0, -Board / 2 + 4), (to - from - 8, 8), 4);
        }

        var plate = stage.Picture(Drawn.Prop.Plate, (320, Base + Board / 2 + 14), width: 210).Named("plate");
        var candy = stage.Picture(Stock.Candy, (320, Base + 80), height: 110).Named("candy").Rotated(-15);
        candy.WhenPressed(() => candy.Wiggle(Sounds.Ding));
        plate.WhenPressed(() => candy.Wiggle(Sounds.Ding));

        // The mouse keeps upright in its ball, and runs the way the ball rolls.
        var ball = stage.Group("ball", (-330, 220 + Board / 2 + BallSize / 2), (BallSize, BallSize)).Tagged("Player");
        ball.Picture(Drawn.Level235.BallBack, height: BallSize).Named("ball back");
        var (sitting, running) = (Pets.Mouse.Look(PetMood.Calm), Pets.Mouse.Look(PetMood.Happy, PetPose.Walk));
        var mouse = ball.Picture(sitting, (0, -BallSize / 2 + 12), height: 80).Standing().Named("mouse");
        mouse.TakesPresses = false;
        ball.Picture(Drawn.Level235.BallFront, height: BallSize).Named("ball front").TakesPresses = false;
        ball.With(new Collider { IsRound = true, IsTrigger = false, Friction = 0.2f });
        var body = ball.Add(new Body { FixedRotation = true });
        ball.WhenPressed(() =>
        {
            Sounds.Squeak.Play();
            if (!Tweens.IsTweening(mouse.Node)) mouse.PunchPosition((0, 10), 0.5f);
        });
        mouse.EachFrame(() =>
        {
            if (mouse.Sprite != running && mouse.Sprite != sitting) return;
            var speed = body.Velocity.X;
            mouse.Sprite = MathF.Abs(speed) > 60 ? running : sitting;
            if (MathF.Abs(speed) > 60) mouse.Node.Scale = (MathF.Sign(speed) * MathF.Abs(mouse.Node.Scale.X), mouse.Node.Scale.Y);
        });

        foreach (var star in stickers) star.Trigger(0.8f).MeetsOnly(ball).WhenTouched(_ => Twinkle(star));

        void Twinkle(Image star)
        {
            Sounds.Sparkle.Play();
            if (!Tweens.IsTweening(star.Node)) star.PunchScale(0.45f, 0.5f);
            var glint = stage.Picture(Stock.Sparkles, star.Node.Position + (34, 30), height: 70);
            glint.TakesPresses = false;
            glint.PopIn(0.25f);
            glint.FadeTo(0, 0.4f).Delay(0.5f).OnComplete(glint.Node.Destroy);
        }

        var level = new Level235
        {
            candySound = Sounds.Munch,
            candy = candy.Trigger(0.8f).MeetsOnly(ball).Relay(),
            tickAt = stage.Group("tick spot", (-250, 360)),
        };
        stage.WhenWon(() =>
        {
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy);
            mouse.PunchScale(0.2f, 0.5f);
            plate.Wiggle(Sounds.Yum);
        });
        stage.Add(level);
    }
}
