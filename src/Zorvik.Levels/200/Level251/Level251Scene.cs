namespace Zorvik.Levels;

/// <summary>
/// A panel of four number buttons on the wall, and no zero among them. Two of the numbers are not printed on their
/// buttons but sit on them, askew, as loose tiles: a five and a minus five, which add up to just what is missing.
/// </summary>
sealed class Level251Scene : LevelScene
{
    const float Size = 250, Tile = 170;
    static readonly Vec[] Places = [(-150, 160), (150, 160), (-150, -140), (150, -140)];
    static readonly string[] Printed = ["", "8", "2", ""];
    static readonly Color[] Colours = [Palette.Sky, Palette.Leaf, Palette.Sun, Palette.Grape];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Box(Palette.Ink.Lighten(0.25f), (0, 20), (660, 640), 48).Named("panel")
            .Box(Palette.Ink.Lighten(0.35f), Vec.Zero, (620, 600), 36);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -360, -690, height: 400).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Giggle));
        stage.Stand(Stock.PottedPlant, 400, -690, height: 230).Named("plant").Decoy(Sounds.Rub);

        // Each press makes the boy shrug for a moment, unless it was the one that wins.
        var (shrugs, won) = (0, false);
        void Shrug()
        {
            boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Shrug);
            var shrug = ++shrugs;
            boy.After(1.2f, () =>
            {
                if (!won && shrug == shrugs) boy.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Think);
            });
        }

        var btns = new Button[4];
        for (var i = 0; i < 4; i++)
        {
            var key = stage.Key($"button {i}", Places[i], (Size, Size), Color.White);
            key.Node.Box(Palette.Line, Vec.Zero, (Size - 40, Size - 40), 30).Named("well");
            if (Printed[i] != "") key.Node.Label(Printed[i], size: 150, box: (Size - 40, Size - 40), color: Palette.Ink);
            btns[i] = key;
            key.OnClick(() =>
            {
                Sounds.Click.Play();
                Shrug();
            });
        }

        var five = Number(stage, "five", "5", Places[0], -7, Palette.Sky);
        var minusFive = Number(stage, "minus five", "−5", Places[3], 6, Palette.Grape);
        five.Relay();

        stage.WhenWon(() =>
        {
            won = true;
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Sparkle.Play();
            foreach (var number in new[] { five, minusFive })
                if (number.Node.Active) number.Node.Parent.PunchScale(0.2f, 0.5f);
        });
        stage.Add(new Level251
        {
            btns = btns, five = five.Node.Get<DraggableItem>(), minusFive = minusFive.Node.Get<DraggableItem>(),
        });
    }

    /// <summary>
    /// A loose tile with a number, lying askew on its button. The number is the thing dragged; the tile under it
    /// follows, and stays with it, shown or hidden.
    /// </summary>
    static Label Number(Stage stage, string name, string text, Vec at, float tilt, Color colour)
    {
        var tile = stage.Group($"{name} tile", at);
        var shadow = tile.Box(Palette.Ink.WithAlpha(0.25f), (8, -12), (Tile, Tile), 28).Rotated(tilt);
        var face = tile.Box(colour, Vec.Zero, (Tile, Tile), 28).Rotated(tilt);
        var number = tile.Group(name, Vec.Zero, (Tile, Tile)).Rotated(tilt)
            .Add(new Label(text, 120) { Color = Color.White });
        number.Draggable().Homing().Trigger(1);
        number.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            tile.BringToFront();
            Sounds.Pop.Play();
        });
        // The tile that is left with the zero bounces as the two become one.
        var shown = text;
        tile.EachFrame(() =>
        {
            if (number.Text != shown)
            {
                shown = number.Text;
                Sounds.Magic.Play();
                tile.PunchScale(0.25f, 0.5f);
            }
            face.Node.Position = number.Node.Position;
            shadow.Node.Position = number.Node.Position + (8, -12);
            face.Node.Active = shadow.Node.Active = number.Node.Active;
        });
        return number;
    }
}
