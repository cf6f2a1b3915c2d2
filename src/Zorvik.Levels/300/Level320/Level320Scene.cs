namespace Zorvik.Levels;

/// <summary>
/// A mix-and-match book of four people, cut into a strip of heads, one of bodies and one of legs, each strip sliding
/// on its own. Only the king has his head, his body and his legs all in the book; every other mix is short of a piece.
/// </summary>
sealed class Level320Scene : LevelScene
{
    const float BookX = -70, Feet = -560, Scale = 1.3f, Column = 400, Gap = 12;

    /// <summary>How high the waist and the neck are on every grown-up of the cast, in its own units.</summary>
    const float Waist = 245, Neck = 405;

    static readonly Person King = Cast.King, Knight = Cast.Knight with { Top = Palette.Leaf },
        Chef = Cast.Chef with { Top = Palette.Sky }, Princess = Cast.Princess;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var book = stage.Group("book");
        var cover = book.Box(Palette.Grape, (BookX, -130), (500, 980), 36).Named("cover");
        var page = cover.Box(Palette.Paper, Vec.Zero, (460, 940), 24).Named("page");

        // From the top: the heads, the bodies and the legs, each starting on someone else.
        float top = Feet + 660 * Scale, waist = Feet + Waist * Scale, neck = Feet + Neck * Scale, bottom = Feet - 30;
        var strips = new[]
        {
            Strip(book, "head strip", neck + Gap / 2, top, [Princess, Knight, King], start: 1),
            Strip(book, "body strip", waist + Gap / 2, neck - Gap / 2, [King, Chef, Knight], start: 1),
            Strip(book, "legs strip", bottom, waist - Gap / 2, [Chef, King, Princess], start: 2),
        };

        // The cuts between the strips, across the page.
        foreach (var cut in new[] { neck, waist })
            book.Box(Palette.Grape.Lighten(0.45f), (BookX, cut), (460, Gap), 0).Named("cut");

        // Put together, the king shines out of the book, and the page lights up while he stands whole.
        var whole = stage.Stand(King.Look(Mood.Laughing, Pose.Cheer), BookX, Feet, height: King.Look().Size.Y * Scale)
            .Named("king").Hidden();
        var sparkle = stage.Picture(Drawn.Prop.Sparkle, (BookX + 150, top - 80), height: 120).Named("sparkle").Hidden();
        float[] marks = [-2 * Column, 0, -Column];
        var wasWhole = false;
        page.EachFrame(() =>
        {
            var isWhole = strips.Zip(marks).All(strip => MathF.Abs(strip.First.Node.X - strip.Second) < 1);
            if (isWhole && !wasWhole)
            {
                Sounds.Sparkle.Play();
                sparkle.PopIn();
            }
            if (!isWhole) sparkle.Hide();
            page.Color = isWhole ? Palette.Sun.Lighten(0.6f) : Palette.Paper;
            wasWhole = isWhole;
        });

        stage.Stand(Drawn.Prop.Shelf, 360, 160, height: 60).Named("shelf");
        stage.Picture(Stock.Books, (360, 250), height: 130).Named("books").Decoy(Sounds.Flip);
        stage.Stand(Pets.Cat.Look(PetMood.Calm), 350, -640, height: 220).Named("cat").Decoy(Sounds.Meow);

        // The tick comes on the wall beside the book, clear of the king.
        stage.Group("rules", (350, -120))
            .Add(new Level320 { poses = marks, items = [.. strips.Select(strip => strip.Node)] });
        stage.WhenWon(() =>
        {
            foreach (var strip in strips) strip.Enabled = false;
            book.Hide();
            whole.PopIn(0.4f);
            Sounds.Cheer.Play();
            Sounds.Trumpet.Play(0.2f);
        });
    }

    /// <summary>
    /// A window across the book with a row of people behind it, one column each, of which it shows one band. The row
    /// slides sideways, and settles on the nearest person when let go.
    /// </summary>
    static DraggableItemV2 Strip(Node book, string name, float from, float to, Person[] people, int start)
    {
        var middle = (from + to) / 2;
        var window = book.Group($"{name} window", (BookX, middle), (Column, to - from)).With(new Mask(18));
        var range = window.Group("slide range", (-Column, 0), (2 * Column, 0));
        // The whole row takes presses, over every person on it; the window shows, and lets through, one of them.
        var row = window.Group(name, (-start * Column, 0), (people.Length * Column, to - from))
            .Pivoted((0.5f / people.Length, 0.5f));
        row.Pressable();
        foreach (var (column, person) in people.Index())
        {
            var look = person.Look(Mood.Happy);
            row.Stand(look, column * Column, Feet - middle, height: look.Size.Y * Scale).Named($"{name} {column + 1}");
        }
        var slide = row.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Horizontal, constrainPosition = true, constaintsRect = range,
        });

        void SettleAt(int column)
        {
            Sounds.Slide.Play();
            row.MoveX(-Math.Clamp(column, 0, people.Length - 1) * Column, 0.25f).Ease(Ease.OutBack);
        }
        slide.DragEndedEvent.AddListener(() => SettleAt((int)MathF.Round(-row.X / Column)));

        // An arrow at each end nudges the strip by one person. Where the strip has no one further that way, its arrow
        // is dimmed, and pressed, the strip bumps against its end with a knock.
        foreach (var way in new[] { -1, 1 })
        {
            var arrow = book.Picture(Drawn.Menu.Chevron, (BookX + way * 285, middle), height: 90)
                .Named($"{name} {(way < 0 ? "left" : "right")} arrow")
                .Tinted(Palette.Grape);
            if (way < 0) arrow.Mirrored();
            int Next() => (int)MathF.Round(-row.X / Column) + way;
            bool AtEnd() => Next() < 0 || Next() >= people.Length;
            arrow.EachFrame(() => arrow.Node.Opacity = AtEnd() ? 0.3f : 1);
            arrow.WhenPressed(() =>
            {
                if (!slide.Enabled) return;
                if (!AtEnd())
                {
                    arrow.Wiggle();
                    SettleAt(Next());
                }
                else if (!Tweens.IsTweening(row))
                {
                    Sounds.Knock.Play();
                    row.PunchPosition((way * -40, 0), 1, 4);
                    arrow.PunchScale(0.2f, 1);
                }
            });
        }
        return slide;
    }
}
