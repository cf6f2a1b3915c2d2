namespace Zorvik.Levels;

/// <summary>Pushed against any edge of the screen, the element slides off by itself, and that wins.</summary>
sealed class Level138_76 : Component
{
    const float Slide = 500, SlideSpeed = 150;

    public required AudioClip ses;
    public float horizontalThreshold = 170, verticalThreshold = 35;
    public required Node canvas;
    public bool moved;

    Node rt = null!;

    protected override void Start() => rt = Node;

    protected override void Update()
    {
        if (moved) return;
        var ((x, y), (w, h)) = (rt.Position, canvas.Size);
        if (x + horizontalThreshold >= w / 2) SlideBy(Slide, rt.MoveX);
        else if (x - horizontalThreshold <= -w / 2) SlideBy(-Slide, rt.MoveX);
        else if (y + verticalThreshold >= h / 2) SlideBy(Slide, rt.MoveY);
        else if (y - verticalThreshold <= -h / 2) SlideBy(-Slide, rt.MoveY);
    }

    void SlideBy(float by, Func<float, float, ValueTween> move)
    {
        this.Get<DraggableItem>().Enabled = false;
        move(by, SlideSpeed).Relative().SpeedBased();
        moved = true;
        Win();
    }

    public void Win()
    {
        ses.Play();
        this.WinAfter(1, under: Node.Parent);
    }
}
