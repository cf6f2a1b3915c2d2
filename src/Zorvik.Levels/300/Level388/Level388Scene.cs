namespace Zorvik.Levels;

/// <summary>
/// A starry night. Six dim stars hang in the sky, and a boy's star map on its easel shows them as a sailboat, numbered
/// in the order in which its lines are drawn. Lit in that order, the stars draw the boat; one out of turn and they
/// all go dark.
/// </summary>
sealed class Level388Scene : LevelScene
{
    const float StarSize = 150, MapScale = 0.55f;
    static readonly Vec MapAt = (225, -455), SkyMiddle = (25, 105);

    /// <summary>Where each star hangs, by its button's number.</summary>
    static readonly Vec[] Sky = [(-270, -20), (320, -20), (25, 360), (25, -20), (190, -150), (-150, -150)];

    /// <summary>Where each star's number sits on the map, beside it and clear of the boat's lines and the others.</summary>
    static readonly Vec[] NumberSide = [(-36, 40), (36, 40), (56, 0), (-54, 0), (56, -6), (-56, -6)];

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        var moon = night.Picture(Stock.CrescentMoon, (-370, 380), height: 130).Named("moon");
        moon.WhenPressed(() => moon.Wiggle(Sounds.Sparkle));
        var order = new List<int> { 0, 5, 4, 1, 2, 3 };

        // The boat's lines, drawn behind the stars as each next star is lit.
        var lines = order.Zip(order.Skip(1), (from, to) => Line(night, Sky[from], Sky[to], 14)).ToArray();
        var buttons = Sky.Select((at, i) =>
            night.Picture(Drawn.Level388.StarDark, at, height: StarSize).Named($"star {i}").Clickable()).ToArray();
        StarMap(night, order);

        var boy = night.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Point), -330, Stage.Ground, height: 400).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Giggle));
        night.Stand(Stock.Telescope, -150, Stage.Ground, height: 200).Named("telescope")
            .WhenPressed(() => night.Part("star map").PunchScale(0.08f, 0.9f));

        // The tick and the cross show in the corner of the sky, clear of the boat.
        var level = stage.Group("rules", (370, 330)).Add(new Level388
        {
            lightSound = Sounds.Sparkle, on = Drawn.Level388.StarLit, off = Drawn.Level388.StarDark, buttons = buttons,
        });

        // A star pressed out of turn stays dark: the boy is let down, and the sky shudders as every star goes out.
        int? pressed = null;
        foreach (var (i, button) in buttons.Index()) button.OnClick(() => pressed = i);
        night.EachFrame(() =>
        {
            foreach (var (k, line) in lines.Index()) line.Node.Active = level.count >= k + 2;
            if (pressed is not { } star) return;
            pressed = null;
            if (buttons[star].Image.Sprite == Drawn.Level388.StarLit)
            {
                buttons[star].Node.PunchScale(0.25f, 0.5f);
                return;
            }
            boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Stand);
            boy.After(1.2f, () => boy.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Point));
            foreach (var other in buttons) other.Node.PunchPosition((0, -12), 0.8f);
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
            foreach (var button in buttons) button.Node.PunchScale(0.2f, 0.9f);
        });
    }

    /// <summary>The boy's map: the same six stars, small, with the boat's lines and the number of each star.</summary>
    static void StarMap(IHasNode night, List<int> order)
    {
        var easel = night.Group("easel", MapAt);
        easel.Stroke(Palette.Wood.Shade(0.2f), (-150, -40), (-195, -220), 22);
        easel.Stroke(Palette.Wood.Shade(0.2f), (150, -40), (195, -220), 22);
        var map = easel.Card(Vec.Zero, (500, 400)).Named("star map");
        map.WhenPressed(() => map.PunchScale(0.08f, 0.9f));
        var sky = map.Box(Color.Hex(0x2E2A55), Vec.Zero, (460, 360), 26);
        sky.TakesPresses = false;
        Vec Small(Vec at) => (at - SkyMiddle) * MapScale + (0, 8);
        foreach (var (from, to) in order.Zip(order.Skip(1))) Line(sky, Small(Sky[from]), Small(Sky[to]), 7).Node.Show();
        foreach (var (rank, star) in order.Index())
        {
            var at = Small(Sky[star]);
            sky.Picture(Drawn.Level388.StarLit, at, height: 50).TakesPresses = false;
            var number = sky.Oval(Palette.Paper, at + NumberSide[star], (56, 56)).Named("number");
            number.TakesPresses = false;
            number.Label($"{rank + 1}", size: 42, box: (56, 62));
        }
    }

    static Image Line(IHasNode parent, Vec from, Vec to, float width)
    {
        var line = parent.Stroke(Palette.Sun, from, to, width).Named("line").Faded(0.8f).Hidden();
        line.TakesPresses = false;
        return line;
    }
}
