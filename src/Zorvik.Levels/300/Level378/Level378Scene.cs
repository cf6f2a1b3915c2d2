namespace Zorvik.Levels;

/// <summary>
/// A house with a chimney to trace in one stroke. The corners all have two lines each; only the two feet of the
/// chimney, where the roof runs on under it, have three, so the stroke must begin at one of them and end at the other.
/// </summary>
sealed class Level378Scene : LevelScene
{
    /// <summary>The tick comes up in the open sky left of the roof, where no line of the house runs.</summary>
    static readonly Vec Sky = (-330, 300);

    // Round the house from the left end of the floor: the doorway, the right wall, up the roof to the chimney, over
    // it, and down the left slope of the roof.
    static readonly Vec[] Dots =
    [
        (-440, -580), (-110, -580), (-110, -260), (110, -260), (110, -580), (440, -580), (440, -80),
        (300, 66), (300, 400), (150, 400), (150, 223), (0, 380), (-440, -80),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var house = stage.Picture(Drawn.Level378.House, Stage.Area.Centre).Faded(0);
        var holder = stage.Group("figure", Sky);
        var figure = holder.OneStrokeFigure([.. Dots.Select(dot => dot - Sky)],
            [
                (0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (6, 7),
                (7, 8), (8, 9), (9, 10), (10, 7), (10, 11), (11, 12), (12, 0),
            ], broken: Sounds.Thud);
        figure.Solved.AddListener(() =>
        {
            Sounds.Knock.Play();
            house.FadeTo(1, 0.6f);
            house.PunchScale(0.05f, 0.8f);
        });
    }
}
