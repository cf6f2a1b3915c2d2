namespace Zorvik.Levels;

/// <summary>The torch, held on the spot for two seconds without a break, changes the boy.</summary>
sealed class Level314 : Component
{
    /// <summary>How wide the flame throws its sparks while its emission shape is on.</summary>
    static readonly Vec ShapeSize = (70, 40);

    public required Node boy1, boy2;
    public required Particles ps;
    public required TriggerEmitter torch;
    public float timer, timerMax = 2;
    public bool isTouching, over;

    Particles em = null!;
    Node shape = null!;

    protected override void Start()
    {
        (em, shape) = (ps, ps.Node);
        torch.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name != "trig") return;
            isTouching = true;
            em.Rate = 20;
            shape.Size = ShapeSize;
        });
        torch.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Name != "trig") return;
            isTouching = false;
            timer = 0;
            em.Rate = 5;
            shape.Size = Vec.Zero;
        });
    }

    protected override void Update()
    {
        if (over || !isTouching) return;
        timer += Clock.Delta;
        if (timer < timerMax) return;
        boy1.ReplaceWith(boy2);
        over = true;
        torch.Get<DraggableItemV2>().Disable();
        GameManager.WinGame(Node, 0);
    }
}
