namespace Zorvik.Levels;

/// <summary>
/// A sailing boat to trace in one stroke. Only the foot of the mast and the end of the boom have three lines each,
/// so the stroke must begin at one of them and end at the other.
/// </summary>
sealed class Level153Scene : LevelScene
{
    /// <summary>The tick comes up in the open sky in front of the sail, where no line of the boat runs.</summary>
    static readonly Vec Sky = (-270, 190);

    static readonly Vec[] Dots =
        [(-420, -160), (-280, -390), (280, -390), (420, -160), (0, -160), (0, 0), (0, 380), (360, 0)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level153.Bay);
        var boat = stage.Picture(Drawn.Level153.Boat, Stage.Area.Centre).Faded(0);
        var holder = stage.Group("figure", Sky);
        var figure = holder.OneStrokeFigure([.. Dots.Select(dot => dot - Sky)],
            [(0, 1), (1, 2), (2, 3), (0, 4), (4, 3), (4, 5), (5, 6), (6, 7), (7, 5)], broken: Sounds.Creak);
        figure.Solved.AddListener(() =>
        {
            Sounds.Splash.Play();
            boat.FadeTo(1, 0.6f);
            boat.PunchPosition((0, 18), 1.2f, 3);
        });
    }
}
