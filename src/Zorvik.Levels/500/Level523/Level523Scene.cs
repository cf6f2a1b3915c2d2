namespace Zorvik.Levels;

/// <summary>
/// A sailing boat to trace in one stroke: its hull, the mast, a sail and a pennant at the masthead. Every corner of the
/// hull has two lines, and the foot of the mast four; only the top of the mast and the pennant's lower corner on it
/// have three, so the stroke must begin at one of them and end at the other.
/// </summary>
sealed class Level523Scene : LevelScene
{
    /// <summary>The tick comes up in the open sky left of the sail, where no line of the boat runs.</summary>
    static readonly Vec Sky = (-290, -40);

    // The hull from its keel round to the deck, the foot of the mast, the pennant's corner on the mast, the masthead,
    // the pennant's tip and the sail's outer corner.
    static readonly Vec[] Dots =
    [
        (-330, -520), (330, -520), (450, -380), (0, -380), (-450, -380), (0, 200), (0, 340), (-220, 270), (360, -290),
    ];

    protected override void Build(Stage stage)
    {
        var sea = stage.Backdrop(Drawn.Backdrop.Sea);
        // The boat is out on the water, past the beach.
        sea.Picture(Drawn.Level523.Water, (0, -528), width: 1100).Named("water").TakesPresses = false;
        var boat = stage.Picture(Drawn.Level523.Boat, (0, -80), height: 1000).Named("boat").Faded(0);
        boat.TakesPresses = false;
        var holder = stage.Group("figure", Sky);
        var figure = holder.OneStrokeFigure([.. Dots.Select(dot => dot - Sky)],
            [(0, 1), (1, 2), (2, 3), (3, 4), (4, 0), (3, 5), (5, 6), (6, 7), (7, 5), (6, 8), (8, 3)], broken: Sounds.Splash);
        figure.Solved.AddListener(() =>
        {
            Sounds.Whoosh.Play();
            boat.FadeTo(1, 0.6f);
            boat.PunchScale(0.05f, 0.8f);
        });
    }
}
