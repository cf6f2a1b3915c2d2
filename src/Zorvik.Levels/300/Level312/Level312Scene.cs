namespace Zorvik.Levels;

/// <summary>
/// A castle hall that looks empty. The lamp's ghost light shows four ghosts drifting to and fro, but in it the jars
/// fade away: they must be set on the ghosts' paths by day, and the light switched while the ghosts are in them.
/// </summary>
sealed class Level312Scene : LevelScene
{
    const float ShelfTop = -560;

    /// <summary>Each ghost's two ends of its path.</summary>
    static readonly (Vec From, Vec To)[] Paths =
    [
        ((-360, 250), (-130, 320)), ((140, 330), (360, 220)), ((-300, -150), (-300, 80)), ((110, -170), (330, -60)),
    ];

    protected override void Build(Stage stage)
    {
        var hall = stage.Backdrop(Drawn.Backdrop.Castle);
        var bg = hall.Picture(Drawn.Level312.GhostLight, Stage.Area.Centre).Sized(Stage.Area.Size).Named("ghost light")
            .Tinted(Color.White.WithAlpha(0));

        stage.Picture(Drawn.Prop.Shelf, (0, ShelfTop - 30), width: 960).Named("shelf");
        Image[] kaps = [.. new[] { -330f, -110, 110, 330 }.Select(x => Jar(stage, x))];

        var ghosts = new List<Node>();
        var inners = new List<Image>();
        var ends = new List<Node>();
        foreach (var (from, to) in Paths)
        {
            var ghost = stage.Picture(Drawn.Level312.Glow, from, height: 190).Named("ghost")
                .Tinted(Color.White.WithAlpha(0)).Trigger(0.7f).Tagged("Enemy");
            var inner = ghost.Picture(Stock.Ghost, height: 170).Named("ghost picture").Tinted(Color.White.WithAlpha(0));
            inner.WhenPressed(Sounds.Giggle.Play);
            ghosts.Add(ghost.Node);
            inners.Add(inner);
            ends.Add(stage.Group("path end", to));
        }

        var lamp = stage.IconKey("lamp", Stock.Flashlight, (0, -330), (190, 170), Palette.Grape);
        lamp.OnClick(Sounds.Switch.Play);

        var rules = stage.Group("rules", (0, 60));
        rules.Voice(Sounds.Magic);
        stage.WhenWon(() => Sounds.Cheer.Play(0.3f));
        rules.Add(new Level312
        {
            catchSound = Sounds.Whoosh, bg = bg, dayi = lamp, ghosts = [.. ghosts], ghostInners = [.. inners],
            ghostEndPoses = [.. ends], kaps = kaps, kapClosed = Drawn.Level312.JarClosed,
        });
    }

    static Image Jar(Stage stage, float x)
    {
        var jar = stage.Stand(Drawn.Level312.Jar, x, ShelfTop).Named("jar").Draggable().Trigger(1);
        jar.Group("mouth", (0, 120));
        jar.Relay();
        jar.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        return jar;
    }
}
