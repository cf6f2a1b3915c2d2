namespace Zorvik.Levels;

/// <summary>
/// A piece that the player can make larger. Only at one and a half times its size or more can it meet its target,
/// and meeting it makes the kid happy and wins.
/// </summary>
sealed class Level203 : Component
{
    const float LargeEnough = 1.5f;

    public required AudioClip smileSound;

    /// <summary>What the player enlarges; the scene makes it scalable, and this only reads its scale.</summary>
    public required TriggerEmitter item;

    /// <summary>Where it belongs; its node's picture is hidden until the piece is in.</summary>
    public required Collider target;

    /// <summary>The kid, with a voice of its own.</summary>
    public required Image kid;

    public required Sprite kidHappy;

    /// <summary>Where the tick shows, clear of the kid and the board.</summary>
    public Node? tickSpot;

    protected override void Start() => item.OnTriggerEnter2d.AddListener(_ => Placed());

    protected override void Update()
    {
        var large = item.Node.Scale.X >= LargeEnough;
        if (!large && target.Enabled) target.Enabled = false;
        else if (large && !target.Enabled) target.Enabled = true;
    }

    void Placed()
    {
        this.Get<AudioSource>().Stop();
        kid.Get<AudioSource>().Play();
        item.Node.Active = false;
        target.Get<Image>().Enabled = true;
        this.WaitAndDo(1, () =>
        {
            kid.Sprite = kidHappy;
            AudioManager.instance.Play(smileSound);
        });
        this.WinAfter(2, at: tickSpot);
    }
}
