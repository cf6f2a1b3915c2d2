namespace Zorvik.Levels;

/// <summary>
/// The sticks spell 801, and a digit without its crossbars is 11. The most that six removals leave is 7111, and the
/// most that five leave is 11111.
/// </summary>
sealed class Level78Scene : LevelScene
{
    const float Row = 220, Middle = -340, TrayY = 290;
    static readonly float[] Columns = [-400, -180, 0, 220, 400];
    static readonly string[] Inner = ["8 middle", "8 bottom", "0 top", "0 bottom"];

    protected override void Build(Stage stage)
    {
        stage.Felt();
        var limit = Level80_new.countMax;
        Strings.SetText(stage.Frame.Question, Strings.Format("question_78", limit));

        var tray = stage.Card((0, TrayY), (limit * 100 + 80, 270)).Named("tray");
        // Each place in the tray remembers its stick, and a tap on it sends the stick back.
        var slots = new Image[limit];
        var inTray = new Image[limit];
        var held = new ButtonExtended?[limit];
        for (var i = 0; i < limit; i++)
        {
            slots[i] = tray.Box(Palette.Line, ((i - (limit - 1) / 2f) * 100, 0), (56, 214), 28).Named($"slot {i}");
            slots[i].PressArea = Rect.Around(Vec.Zero, (100, 250));
            inTray[i] = slots[i].Picture(Drawn.Level78.Stick).Hidden();
        }

        List<ButtonExtended> sticks =
        [
            Stick("8 top", (-290, Row), -90), Stick("8 middle", (-290, 0), -90), Stick("8 bottom", (-290, -Row), -90),
            Stick("0 top", (110, Row), -90), Stick("0 bottom", (110, -Row), -90),
            .. Columns.Select((x, i) => Stick($"upper {i}", (x, Row / 2), 0)),
            .. Columns.Select((x, i) => Stick($"lower {i}", (x, -Row / 2), 0)),
        ];

        // The spare sticks take the places in the list that the rules want gone.
        string[] spare = limit == 6 ? [.. Inner, "upper 0", "lower 0"] : [.. Inner, "8 top"];
        var going = sticks.FindAll(stick => spare.Contains(stick.Node.Name));
        sticks.RemoveAll(going.Contains);
        foreach (var (index, stick) in Level80_new.Removed.Zip(going)) sticks.Insert(index, stick);
        // The tick comes between the tray and the sticks, where neither hides it.
        var level = stage.Group("verdict", (0, 150))
            .Add(new Level80_new { sticks = [.. sticks], deleteSound = Sounds.Snap });
        level.Taken.AddListener(stick =>
        {
            var free = Array.IndexOf(held, null);
            held[free] = stick;
            inTray[free].Show();
        });
        level.Returned.AddListener(stick =>
        {
            var slot = Array.IndexOf(held, stick);
            held[slot] = null;
            inTray[slot].Hide();
        });
        foreach (var (i, slot) in slots.Index())
            slot.WhenPressed(() =>
            {
                if (held[i] is { } stick) level.PutBack(stick);
                else slot.Wiggle();
            });

        ButtonExtended Stick(string name, Vec at, float angle)
        {
            var stick = stage.Picture(Drawn.Level78.Stick, at + (0, Middle)).Named(name).Rotated(angle);
            stick.PressArea = Rect.Around(Vec.Zero, (90, 150));
            return stick.Holdable();
        }
    }
}
