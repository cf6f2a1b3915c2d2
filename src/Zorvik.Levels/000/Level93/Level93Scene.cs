namespace Zorvik.Levels;

/// <summary>A fish to trace. The stroke has to begin at one of the two dots where three lines meet.</summary>
sealed class Level93Scene : LevelScene
{
    /// <summary>The tick comes up in the middle of what holds the figure, so the figure is drawn round this open
    /// water under the fish's belly rather than round its middle.</summary>
    static readonly Vec Water = (130, -520);

    static readonly Vec[] Dots =
        [(-410, -110), (-130, 200), (-130, -420), (170, -110), (410, 140), (410, -360), (-130, -110), (120, 310)];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level93.Reef);
        var fish = stage.Picture(Drawn.Level93.Fish, Stage.Area.Centre).Faded(0);
        var holder = stage.Group("figure", Water);
        var figure = holder.OneStrokeFigure([.. Dots.Select(dot => dot - Water)],
            [(0, 1), (0, 2), (1, 3), (2, 3), (1, 6), (2, 6), (3, 6), (3, 4), (3, 5), (4, 5), (1, 7), (3, 7)]);
        figure.Solved.AddListener(() =>
        {
            Sounds.Splash.Play();
            fish.FadeTo(1, 0.6f);
        });
    }
}
