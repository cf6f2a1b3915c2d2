namespace Zorvik.Levels;

/// <summary>
/// Tubes of three layers, bottom first. A tube that is being dragged leans over, and one that leans over another pours
/// its top layer into the lowest free layer there, unless the other is full. Once every tube holds a single colour in
/// all three layers, or nothing, the level is won, and it stays so.
/// </summary>
sealed class Level233 : Component
{
    static readonly string[] Colours = ["blue", "red", "yellow"];

    public required AudioClip ses;

    /// <summary>Each has its layers as children 0 to 2, bottom first; a layer's colour is named in its sprite.</summary>
    public required DraggableItem[] tubes;

    /// <summary>One on each tube, which is the tube that receives.</summary>
    public required TriggerEmitter[] tEmitters;

    /// <summary>Each colour's sprite for layers 0, 1 and 2.</summary>
    public required Sprite[] blueSprites, redSprites, yellowSprites;

    public bool solved;

    protected override void Start()
    {
        foreach (var emitter in tEmitters)
            emitter.OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.TryGet<DraggableItem>() is { dragging: true } && other.Node.Rotation != 0)
                    Pour(other.Node, emitter.Node);
            });
    }

    protected override void Update()
    {
        foreach (var tube in tubes)
        {
            if (tube.dragging)
            {
                tube.Node.BringToFront();
                tube.Node.Rotation = -15;
            }
            else tube.Node.Rotation = 0;
        }
    }

    static Image Layer(Node tube, int index) => tube.Children[index].Get<Image>();

    static bool IsFull(Node t) => Enumerable.Range(0, 3).All(i => Layer(t, i).Alpha > 0.5f);

    /// <summary>The colour named in a layer's sprite, or white for none.</summary>
    static string ColourOf(Image layer) => Colours.FirstOrDefault(colour => layer.Sprite?.Name.Contains(colour) == true) ?? "white";

    void Pour(Node from, Node to)
    {
        if (solved || IsFull(to)) return;
        // An empty tube has nothing to pour.
        if (new[] { 2, 1, 0 }.Select(i => Layer(from, i)).FirstOrDefault(layer => layer.Alpha != 0) is not { } top) return;
        top.Color = Color.White.WithAlpha(0);
        var colour = ColourOf(top);

        var index = Enumerable.Range(0, 3).First(i => Layer(to, i).Alpha <= 0.5f);
        var free = Layer(to, index);
        ses.Play();
        free.Color = Color.White;
        free.Sprite = colour switch
        {
            "blue" => blueSprites[index],
            "red" => redSprites[index],
            "yellow" => yellowSprites[index],
            _ => free.Sprite,
        };
        CheckSuccess();
    }

    /// <summary>An empty tube passes; a tube with a bottom passes when both upper layers are filled with its colour.</summary>
    void CheckSuccess()
    {
        foreach (var tube in tubes.Select(tube => tube.Node))
        {
            var (bottom, middle, top) = (Layer(tube, 0), Layer(tube, 1), Layer(tube, 2));
            if (bottom.Alpha <= 0.5f)
            {
                if (middle.Alpha >= 0.5f || top.Alpha >= 0.5f) return;
                continue;
            }
            var colour = ColourOf(bottom);
            foreach (var upper in new[] { middle, top })
                if (upper.Alpha <= 0.5f || upper.Sprite?.Name.Contains(colour) != true) return;
        }
        solved = true;
        this.WinAfter(0.5f);
    }
}
