namespace Zorvik.Levels;

/// <summary>A folded sheet shows half of what is cut in it: V opens into W, and К into Ж.</summary>
sealed class Level54Scene : LevelScene
{
    const float CutWidth = 34;
    static readonly Vec Leaf = (250, 370);
    static readonly Color Desk = Color.Hex(0xF0CD9A);

    /// <summary>The cuts, as runs of points measured from the middle of the fold.</summary>
    static Vec[][] Cuts => LetterPads.IsCyrillic
        ? [[(0, 110), (0, -110)], [(140, 110), (36, 0), (140, -110)], [(0, 0), (36, 0)]]
        : [[(4, 110), (88, -110), (172, 110)]];

    protected override void Build(Stage stage)
    {
        var desk = stage.Box(Desk, LetterPads.Over.Centre, LetterPads.Over.Size, 48);
        foreach (var y in new[] { -130, 0, 130 }) desk.Stroke(Desk.Shade(0.05f), (-497, y), (497, y), 6);
        desk.Picture(Stock.Scissors, (340, -70), height: 200).Rotated(25).Decoy(Sounds.Snap);
        desk.Picture(Stock.Crayon, (-370, 110), height: 160).Decoy(Sounds.Rub);

        var sheet = stage.Group("sheet", (-Leaf.X / 2, 235));
        var back = Half(sheet, Palette.Coral.Shade(0.14f)).Rotated(4);
        Half(sheet, Palette.Coral);
        sheet.Decoy(Sounds.Flip);
        foreach (var y in new[] { -215, -165, 165, 215 }) sheet.Stroke(Palette.Ink, (0, y - 9), (0, y + 9), 6);

        var level = stage.Add(new Level54(stage.LetterPad())
        {
            // The tick comes on the desk beside the opened sheet, clear of the letter.
            correctValue_en = "W", correctValue_ru = "Ж", tickSpot = stage.Group("beside the sheet", (-420, 230)),
        });
        level.Solved.AddListener(() =>
        {
            Sounds.Flip.Play();
            back.RotateTo(0, 0.2f);
            back.ScaleX(-1, 0.5f);
            sheet.MoveX(0, 0.5f);
        });
    }

    static Node Half(Node sheet, Color color)
    {
        var half = sheet.Group("half", size: Leaf).Pivoted((0, 0.5f)).With(new Mask());
        half.Pressable();
        half.Box(color, Vec.Zero, Leaf * (2, 1), 20);
        foreach (var cut in Cuts)
        foreach (var (from, to) in cut.Zip(cut.Skip(1)))
            half.Stroke(Palette.Paper, from, to, CutWidth);
        return half;
    }
}
