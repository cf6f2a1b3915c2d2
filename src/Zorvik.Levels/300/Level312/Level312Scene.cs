namespace Zorvik.Levels;

/// <summary>
/// A castle hall that looks empty. The lamp's ghost light shows four ghosts drifting to and fro, but in it the jars
/// fade away: they must be set on the ghosts' paths by day, and the light switched while the ghosts are in them.
/// </summary>
sealed class Level312Scene : LevelScene
{
    const float ShelfTop = -560;

    /// <summary>
    /// Each ghost's two ends of its path. The paths are short: a jar set anywhere on one, or where its ghost was last
    /// seen, still touches the ghost wherever it has drifted to.
    /// </summary>
    static readonly (Vec From, Vec To)[] Paths =
    [
        ((-295, 270), (-195, 300)), ((205, 298), (295, 252)), ((-300, -85), (-300, 15)), ((175, -138), (265, -92)),
    ];

    protected override void Build(Stage stage)
    {
        var hall = stage.Backdrop(Drawn.Backdrop.Castle);
        // By day a cold mist lingers where each ghost drifts, shimmering faintly: a clue to where the jars should go.
        foreach (var (from, to) in Paths)
        {
            var mist = Palette.Sky.Lighten(0.7f);
            hall.Stroke(mist.WithAlpha(0.22f), from, to, 190).Named("mist");
            hall.Stroke(mist.WithAlpha(0.5f), from, to, 110).Named("mist")
                .ColorTo(mist.WithAlpha(0.2f), 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Delay(Dice.Range(0f, 1f));
        }
        var bg = hall.Picture(Drawn.Level312.GhostLight, Stage.Area.Centre).Sized(Stage.Area.Size).Named("ghost light")
            .Tinted(Color.White.WithAlpha(0));

        stage.Picture(Drawn.Prop.Shelf, (0, ShelfTop - 30), width: 960).Named("shelf");
        Image[] kaps = [.. new[] { -330f, -110, 110, 330 }.Select(x => Jar(stage, x, bg))];

        var ghosts = new List<Node>();
        var inners = new List<Image>();
        var ends = new List<Node>();
        foreach (var (from, to) in Paths)
        {
            var ghost = stage.Picture(Drawn.Level312.Glow, from, height: 190).Named("ghost")
                .Tinted(Color.White.WithAlpha(0)).Trigger(0.7f).Tagged("Enemy");
            var inner = ghost.Picture(Stock.Ghost, height: 170).Named("ghost picture").Tinted(Color.White.WithAlpha(0));
            inner.WhenPressed(Sounds.Giggle.Play);
            // A caught ghost is seen on its way into the jar, in either light.
            var caught = ghost.Node;
            inner.EachFrame(() =>
            {
                if (caught.Scale.X < 0.999f) inner.Color = Color.White;
            });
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

    static Image Jar(Stage stage, float x, Image ghostLight)
    {
        var jar = stage.Stand(Drawn.Level312.Jar, x, ShelfTop).Named("jar").Draggable().Trigger(1);
        jar.Group("mouth", (0, 120));
        jar.Relay();
        jar.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        // The jar fades in ghost light, but its glass still glints there, so that one sees whether it sits on a ghost.
        // Once shut on a ghost, it shows in full in either light.
        var glint = jar.Picture(Drawn.Level312.Jar, (0, jar.Node.Size.Y / 2)).Named("glint").Tinted(Color.White.WithAlpha(0));
        glint.EachFrame(() =>
        {
            var shut = jar.Sprite == Drawn.Level312.JarClosed;
            if (shut && glint.Sprite != jar.Sprite)
            {
                glint.Sprite = jar.Sprite;
                glint.Node.Size = jar.Node.Size;
                jar.PunchScale(0.15f, 0.6f);
                Sounds.Pop.Play();
            }
            glint.Color = Color.White.WithAlpha(shut ? 1 : 0.4f * ghostLight.Color.A);
        });
        return jar;
    }
}
