namespace Zorvik.Levels.Staging;

/// <summary>The level's own node, as a scene builds on it. Its origin is the centre of the screen.</summary>
public sealed class Stage(LevelFrame frame) : IHasNode
{
    /// <summary>In the backdrops, where the ground begins and where feet stand on it.</summary>
    public const float Horizon = -390, Ground = -570;

    const float TableEdge = -210, Bottom = -690;

    /// <summary>Where the floor begins in the backdrops whose floor isn't at the horizon.</summary>
    static readonly Dictionary<string, float> Floors = new()
    {
        ["bedroom"] = TableEdge, ["classroom"] = TableEdge, ["table"] = TableEdge, ["night"] = -290, ["sky"] = Bottom,
        ["space"] = Bottom,
    };

    /// <summary>The room between the question and the bottom bar: x from -500 to 500, y from -690 to 490.</summary>
    public static readonly Rect Area = LevelFrame.Picture;

    public Node Node => frame.Puzzle;

    /// <summary>The title, the question and the bar buttons, for puzzles that use them as pieces.</summary>
    public LevelFrame Frame => frame;

    /// <summary>The level's text under "custom1_", "question_" or the like.</summary>
    public static string Text(string kind) => Strings.cur[$"{kind}_{LocalizeMe.LevelNumber}"];

    public T Add<T>(T component) where T : Component => Node.Add(component);

    /// <summary>
    /// Where the floor (or the table top) of the backdrop begins: things stand between it and the bottom of the stage.
    /// Sky and space have none, and give the bottom.
    /// </summary>
    public float Floor { get; private set; } = Horizon;

    /// <summary>For what the picture does, once, as soon as the script has decided on the win.</summary>
    public void WhenWon(Action action) => LevelOutcome.Current.Won.AddListenerOnce(action);

    /// <summary>
    /// A failure's cross stays so many seconds, not the usual one, before the level is set again: for failures that
    /// take a moment to be seen. Given <paramref name="after"/>, it comes in only that long after the failure, so that
    /// what the picture does about it is seen first.
    /// </summary>
    public void ShowFailureFor(float seconds, float after = 0) => EachCross(cross =>
    {
        cross.Get<AutoDestroySelf>().SetTime(seconds);
        if (after <= 0) return;
        var size = cross.Scale;
        cross.Scale = Vec.Zero;
        cross.ScaleTo(size, 0.3f).Delay(after).Ease(Ease.OutBack);
    });

    /// <summary>
    /// A failure's cross comes at <paramref name="spot"/> on the stage, and not over what failed: for failures whose
    /// cause must stay in view while the cross is up.
    /// </summary>
    public void ShowFailureAt(Vec spot) => EachCross(cross => cross.WorldPosition = spot.Through(Node.ToWorld));

    /// <summary>Does something to each failure's cross as it comes, the first and those of a level set again in place.</summary>
    void EachCross(Action<Node> action)
    {
        Node? last = null;
        Node.EachFrame(() =>
        {
            if (Node.Find(Effects.FailureName) is not { } cross || cross == last) return;
            action(last = cross);
        });
    }

    /// <summary>
    /// Fills the stage with a place, or only the room over a pad, with the ground raised to match. What is put under
    /// the node returned is cut off at the frame, and is placed just as on the stage.
    /// </summary>
    public Node Backdrop(Sprite place, Rect? room = null)
    {
        var (corner, size) = room ?? Area;
        // Over a pad the picture is raised with the room's bottom, and its floor with it.
        Floor = corner.Y - Area.Min.Y + Floors.GetValueOrDefault(place.Name, Horizon);
        var window = Window("backdrop", corner, size);
        window.Picture(place, corner + Area.Size / 2).Sized(Area.Size);
        return window;
    }

    /// <summary>
    /// A layer over what is on the stage so far, for things that may run past the picture: what is put under the node
    /// returned is cut off at the frame, and is placed just as on the stage.
    /// </summary>
    public Node Framed() => Window("framed", Area.Min, Area.Size);

    Node Window(string name, Vec corner, Vec size) =>
        Node.Child(name, Vec.Zero, size).Pivoted(-corner / size).With(new Mask(48));

    /// <summary>Fills the stage with a games table, seen from above.</summary>
    public void Felt() => this.Box(Palette.Wood, Area.Centre, Area.Size, 48).Named("felt")
        .Box(Palette.Leaf.Shade(0.15f), Vec.Zero, Area.Size - (40, 40), 30);

    /// <summary>A grown-up, seen from the waist up, behind the table of the table backdrop.</summary>
    public Image BehindTable(Sprite person, float x) => Node.Child("behind the table", (0, TableEdge), Area.Size)
        .Standing().With(new Mask()).Stand(person, x, -250, height: 900);
}
