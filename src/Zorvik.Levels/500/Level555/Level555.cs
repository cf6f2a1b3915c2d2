namespace Zorvik.Levels;

/// <summary>
/// Things tagged "Object" go into either square and those tagged "Object2" into the circle, each with a burst where it
/// went in; the fourth such match wins. A thing tagged "Object3" in either triangle bursts too, and fails the level.
/// Once the level is decided, nothing more goes in.
/// </summary>
sealed class Level555 : LevelBase
{
    public required TriggerEmitter square1, square2, triangle1, triangle2, circle;

    /// <summary>The bursts, hidden at first and used in turn.</summary>
    public required Node[] explosion;

    public required AudioClip explosionSound;

    public int count;

    protected override void Start()
    {
        square1.OnTriggerEnter2d.AddListener(other => Matched(other, "Object"));
        square2.OnTriggerEnter2d.AddListener(other => Matched(other, "Object"));
        circle.OnTriggerEnter2d.AddListener(other => Matched(other, "Object2"));
        triangle1.OnTriggerEnter2d.AddListener(Mismatched);
        triangle2.OnTriggerEnter2d.AddListener(Mismatched);
    }

    /// <summary>Wins after 1.5 s at the fourth match. The contacts win by themselves; nothing here calls it.</summary>
    public void CheckWin()
    {
        if (count == 4) Win(Node, 1.5f);
    }

    void Matched(Collider other, string tag)
    {
        if (over || other.Node.Tag != tag) return;
        Burst(other.Node);
        if (++count != 4) return;
        over = true;
        Win(Node, 1.5f);
    }

    void Mismatched(Collider other)
    {
        if (over || other.Node.Tag != "Object3") return;
        over = true;
        Burst(other.Node);
        Res();
    }

    void Burst(Node thing)
    {
        var burst = explosion[count];
        burst.WorldPosition = thing.WorldPosition;
        burst.Show();
        explosionSound.Play();
        thing.Hide();
    }
}
