using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Levels;

/// <summary>
/// A wall of letter blocks, A to H, with the ninth block missing. There is no I to press, but a pencil stood on end is
/// one.
/// </summary>
sealed class Level114Scene : LevelScene
{
    const float TableEdge = -210, Pitch = 185;
    static readonly Vec Corner = (-120, 190);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var boy = stage.Group("behind the table", (0, TableEdge), (1000, 700)).Standing().With(new Mask())
            .Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -370, -300, height: 720);

        var buttons = new Button[8];
        for (var j = 0; j < 8; j++)
            buttons[j] = stage.Picture(Drawn.Level114.Block, Spot(j), height: 170).Named($"block {j}").Clickable();
        var gap = stage.Picture(Drawn.Level114.Gap, Spot(8), height: 170).Tagged("Player").Trigger(1.3f);

        var pieces = new[] { EN, TR, DE }.Select(language => Piece(stage, gap, language)).ToArray();
        var decoys = stage.Group("decoys");
        decoys.Picture(Stock.SoccerBall, (30, -560), height: 150).Draggable().Homing().Rebuffed(gap, Sounds.Boing);
        decoys.Picture(Stock.Banana, (330, -560), height: 160).Draggable().Homing().Rebuffed(gap, Sounds.Nope);
        foreach (var (_, placed) in pieces)
        {
            placed.WhenShown(() =>
            {
                placed.PopIn();
                boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Sparkle.Play(0.2f);
            });
        }

        stage.Add(new Level114
        {
            buttons = buttons,
            g_en = pieces[0].Piece, gPlaced_en = pieces[0].Placed,
            g_tr = pieces[1].Piece, gPlaced_tr = pieces[1].Placed,
            g_de = pieces[2].Piece, gPlaced_de = pieces[2].Placed,
        });
    }

    static Vec Spot(int index) => Corner + (index % 3 * Pitch, -(index / 3) * Pitch);

    /// <summary>
    /// The pencil for one language, and the I block it becomes. Only the current language's pencil lies on the
    /// table; English's stands in for the languages that have none.
    /// </summary>
    static (TriggerEmitter Piece, Node Placed) Piece(Stage stage, Image gap, Strings.Language language)
    {
        var mine = Strings.curLang switch { TR or DE => Strings.curLang, _ => EN } == language;
        var pencil = stage.Picture(Stock.Pencil, (-170, -560), height: 170).Named("pencil").Rotated(-50);
        if (!mine) pencil.Hidden();
        var placed = stage.Group($"I block {language}", gap.Node.Position).Hidden();
        placed.Picture(Drawn.Level114.Block, Vec.Zero, height: 170);
        placed.Picture(Stock.Pencil, (0, 0), height: 150).Rotated(45);
        return (pencil.Draggable().Trigger(0.5f).MeetsOnly(gap).Relay(), placed);
    }
}
