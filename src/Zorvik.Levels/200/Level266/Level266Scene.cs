namespace Zorvik.Levels;

/// <summary>
/// A girl who can't sleep is counting sheep in her dream, and she needs five. Three graze and leap in plain sight,
/// but the white one among them is a goat. The fourth is a lamb behind the fence, whose ears bob above it, and the
/// fifth is the cloud with legs: it bobs like the sheep, while the real clouds keep still.
/// </summary>
sealed class Level266Scene : LevelScene
{
    static readonly Vec DreamAt = (0, 125), DreamSize = (960, 600);
    const float Fence = -60, FenceHeight = 110;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        room.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 0).Named("night").Faded(0.45f);

        // The girl in bed, the blanket up to her chin.
        var bed = stage.Stand(Drawn.Level266.Bed, 0, -680, height: 348).Named("bed");
        var head = stage.Picture(Cast.Girl.Head(Mood.Sad), (-255, -440), height: 160).Named("girl").Rotated(-8);
        var blanket = stage.Stand(Drawn.Level266.Blanket, 130, -590, height: 180);
        var zzz = stage.Picture(Drawn.Prop.Zzz, (-120, -330), height: 110).Named("zzz").Hidden();
        head.WhenPressed(() => head.Wiggle(Sounds.Grumble));
        blanket.Decoy(Sounds.Rub);
        bed.Decoy(Sounds.Knock);

        // Her dream, rising from her head in bubbles.
        foreach (var (at, size) in new[] { ((-210f, -330f), 40f), ((-165f, -265f), 58f), ((-110f, -195f), 80f) })
            stage.Oval(Color.White, at, (size, size * 0.86f)).Named("bubble");
        stage.Box(Color.White, DreamAt, DreamSize, 130).Named("dream rim");
        var dream = stage.Group("dream", DreamAt, DreamSize - (30, 30)).With(new Mask(115));
        dream.Picture(Drawn.Backdrop.Meadow, (0, Fence + 320)).Sized(Stage.Area.Size).Named("dream meadow");
        dream.Picture(Stock.Sun, (-390, 200), height: 120).Decoy(Sounds.Sparkle);

        var counted = 0;
        // Each sheep wears its number once counted, on top of its own picture.
        Node Sheep(string name, Sprite look, Vec feet, float height, Vec badge)
        {
            var animal = dream.Picture(look, feet, height).Standing().Named(name);
            var mark = animal.Oval(Color.White, badge, (96, 96)).Named("count").Hidden();
            var number = mark.Oval(Palette.Grape, Vec.Zero, (82, 82)).Label("", size: 54, box: (82, 82), color: Color.White);
            mark.WhenShown(() =>
            {
                number.Text = $"{++counted}";
                mark.PopIn(0.3f);
                Sounds.Baa.Play();
                if (counted != 4) return;
                head.Sprite = Cast.Girl.Head(Mood.Calm);
                Sounds.Yawn.Play();
            });
            return animal;
        }

        // The sky: three clouds that keep still, and one more that is a sheep asleep, legs and all.
        foreach (var (x, y, height) in new[] { (-20f, 225f, 70f), (360f, 190f, 95f), (-420f, 120f, 70f) })
            dream.Picture(Drawn.Level266.Cloud, (x, y), height: height).Named("cloud").Decoy(Sounds.Wind);
        var woolly = Sheep("woolly cloud", Drawn.Level266.WoollyCloud, (-245, 110), 120, (-10, 70));

        // Behind the fence a lamb; only its ears and the top of its head show above the rails.
        var lamb = Sheep("lamb", Drawn.Level266.Sheep.Flipped(), (300, Fence + 20), 120, (10, 140));
        for (var x = -405; x <= 405; x += 270)
            dream.Stand(Drawn.Prop.Fence, x, Fence).Sized((272, FenceHeight)).Named("fence");

        var sheep = new[]
        {
            Sheep("sheep", Drawn.Level266.Sheep, (-290, -265), 170, (-15, 90)),
            Sheep("sheep", Drawn.Level266.Sheep, (10, -215), 150, (-15, 80)),
            // One sheep in mid-leap over the fence.
            Sheep("sheep", Drawn.Level266.Sheep, (-10, Fence + FenceHeight + 15), 130, (-15, 70)),
        };
        var goat = dream.Group("goat", (300, -280), (190, 190 * 250 / 270f)).Pivoted((0.5f, 0));
        goat.Picture(Drawn.Level266.Goat, goat.Rect.Centre, height: 176).Named("goat picture").Mirrored();
        goat.WhenPressed(() =>
        {
            Sounds.Nope.Play();
            goat.PunchRotation(9, 0.9f, swings: 4);
        });

        Node[] buttons = [.. sheep, lamb, woolly];
        stage.Group("rules").Add(new Level266
        {
            buttons = [.. buttons.Select(button => button.Holdable())],
            animals = [.. buttons, goat],
            tickAt = stage.Group("tick spot", (200, -420)),
        });

        stage.WhenWon(() =>
        {
            head.Sprite = Cast.Girl.Head(Mood.Asleep);
            zzz.PopIn(0.5f);
            zzz.MoveY(zzz.Node.Y + 40, 1.5f);
            Sounds.Snore.Play();
        });
    }
}
