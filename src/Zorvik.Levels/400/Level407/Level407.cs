namespace Zorvik.Levels;

/// <summary>
/// While the mouse is dragged, the cats close in on it. Each cheese it eats makes it bigger, and a mouse grown three
/// times over chases every cat it touches away for good; a cat that meets it smaller catches it, and everything
/// starts again where it stood. Won once the last cat is gone.
/// </summary>
sealed class Level407 : Component
{
    /// <summary>The share of the way to the mouse that a cat covers in a second.</summary>
    public float catSpeed = 150;

    /// <summary>On the mouse, which also carries a <see cref="DraggableItem"/>.</summary>
    public required TriggerEmitter tom;

    /// <summary>Each has a collider tagged "Enemy".</summary>
    public required Node[] cats;

    /// <summary>Each has a collider tagged "Player".</summary>
    public required Node[] cheeses;

    public required AudioClip mouseEat;
    public readonly List<Vec> catStartPoses = [];
    public Vec tomStartPos;
    public bool dragging;
    public int catCnt;

    DraggableItem drag = null!;

    /// <summary>On the level's own node: it plays while the mouse is dragged.</summary>
    AudioSource scurry = null!;

    protected override void Start()
    {
        (drag, scurry) = (tom.Get<DraggableItem>(), this.Get<AudioSource>());
        catCnt = cats.Length;
        foreach (var cat in cats) catStartPoses.Add(cat.WorldPosition);
        tomStartPos = tom.Node.WorldPosition;
        drag.WhileDragged(scurry, held => dragging = held);
        tom.OnTriggerEnter2d.AddListener(Entered);
    }

    protected override void Update()
    {
        if (!dragging) return;
        foreach (var cat in cats)
            if (cat.IsAlive) cat.WorldPosition += (tom.Node.WorldPosition - cat.WorldPosition) * (catSpeed * Clock.Delta);
    }

    void Entered(Collider other)
    {
        var size = tom.Node.Scale.X;
        if (other.Tag == "Player")
        {
            size = size switch { 0.7f => 1, 1 => 1.3f, 1.3f => 1.6f, _ => size };
            tom.Node.Scale = (size, size);
            other.Node.Active = false;
            mouseEat.Play();
        }
        else if (other.Tag == "Enemy")
        {
            if (size < 1.5f)
            {
                Effects.Failure(this, at: tom);
                drag.OnPointerUp(null);
                Res();
                return;
            }
            other.Node.Destroy();
            if (--catCnt != 0) return;
            drag.OnPointerUp(null);
            // Switched off, not Disable(): the release has been made, and a second would stop the scurry again.
            drag.Enabled = false;
            this.WinAfter(0.5f, at: tom);
        }
    }

    /// <summary>Puts the cheeses, the cats and the mouse back as they were, the mouse small again.</summary>
    void Res()
    {
        foreach (var cheese in cheeses) cheese.Active = true;
        for (var i = 0; i < cats.Length; i++)
            if (cats[i].IsAlive) cats[i].WorldPosition = catStartPoses[i];
        tom.Node.WorldPosition = tomStartPos;
        tom.Node.Scale = (0.7f, 0.7f);
    }
}
