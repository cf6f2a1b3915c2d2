namespace Zorvik.Levels;

/// <summary>
/// A hair on the screen: moved away from where it lay it changes its look, and pushed near an edge of the screen it
/// flies off, and the crying baby is happy again.
/// </summary>
sealed class Level188_Hair : Component
{
    public required AudioClip outSound, blinkSound;
    public required Sprite sprite2;
    public float distThreshold = 50;
    public required Node bebeCry, bebeHappy;
    public float horizontalThreshold = 170, verticalThreshold = 35;
    public required Node canvas;
    public bool moved;
    public Vec startPos;

    Node rt = null!;
    Image img = null!;

    protected override void Start()
    {
        img = this.Get<Image>();
        rt = Node;
        startPos = rt.Position;
    }

    protected override void Update()
    {
        if (img.Sprite != sprite2 && (rt.Position - startPos).Length > distThreshold)
        {
            blinkSound.Play();
            img.Sprite = sprite2;
        }
        if (moved || !this.SlidOffAnEdge(canvas, horizontalThreshold, verticalThreshold)) return;
        moved = true;
        Win();
    }

    public void Win()
    {
        outSound.Play();
        bebeCry.ReplaceWith(bebeHappy);
        this.WinAfter(1, under: Node.Parent);
    }
}
