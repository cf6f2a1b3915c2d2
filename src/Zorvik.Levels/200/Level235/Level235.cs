namespace Zorvik.Levels;

/// <summary>
/// The phone's tilt is the world's gravity, so whatever rolls goes the way the phone leans. Once the "Player" reaches
/// the candy, the sweet is eaten and gravity is plain again.
/// </summary>
sealed class Level235 : Component
{
    /// <summary>The world's gravity, in metres a second squared, for each g of the phone's acceleration.</summary>
    const float Pull = 14, Earth = 9.81f, UnitsPerMetre = 100;

    public required AudioClip candySound;
    public required TriggerEmitter candy;
    public bool over;

    /// <summary>Where the tick comes, clear of the candy.</summary>
    public Node? tickAt;

    protected override void Start() => candy.OnTriggerEnter2d.AddListener(OnCandy);

    protected override void FixedUpdate() => Physics.Gravity = over
        ? Vec.Down * (Earth * UnitsPerMetre)
        : new Vec(Input.Acceleration.X, Input.Acceleration.Y) * (Pull * UnitsPerMetre);

    void OnCandy(Collider other)
    {
        if (other.Tag != "Player") return;
        over = true;
        candy.Enabled = false;
        this.WaitAndDo(0.3f, () =>
        {
            candySound.Play();
            candy.Node.Destroy();
        });
        this.WinAfter(0.7f, at: tickAt);
    }
}
