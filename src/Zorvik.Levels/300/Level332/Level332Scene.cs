namespace Zorvik.Levels;

/// <summary>
/// A tent with a pennant to trace in one stroke. Only the peak, where five lines meet, and the foot of the doorway,
/// where three do, have an odd number of lines, so the stroke must begin at one and end at the other.
/// </summary>
sealed class Level332Scene : LevelScene
{
    /// <summary>The tick comes up in the open sky left of the pole, where no line of the tent runs.</summary>
    static readonly Vec Sky = (-280, 280);

    static readonly Vec[] Dots = [(-380, -540), (0, -540), (380, -540), (0, 70), (0, 310), (270, 200)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Forest);
        var tent = stage.Picture(Drawn.Level332.Tent, (0, -155), height: 850).Faded(0);
        var holder = stage.Group("figure", Sky);
        var figure = holder.OneStrokeFigure([.. Dots.Select(dot => dot - Sky)],
            [(0, 3), (3, 2), (0, 1), (1, 2), (3, 1), (3, 4), (4, 5), (5, 3)], broken: Sounds.Creak);
        figure.Solved.AddListener(() =>
        {
            Sounds.Whoosh.Play();
            tent.FadeTo(1, 0.6f);
            tent.PunchScale(0.06f, 0.8f);
        });
    }
}
