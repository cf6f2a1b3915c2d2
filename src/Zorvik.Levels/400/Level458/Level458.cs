namespace Zorvik.Levels;

/// <summary>
/// The thing tagged "Object" brought to the hole becomes the axe at work, and three seconds later the sad men are
/// happy and the level is won. Once that has begun, nothing more is heard from the hole, so the win comes only once.
/// </summary>
sealed class Level458 : LevelBase
{
    public required TriggerEmitter _hole;
    public required Node _axeAnimation;

    /// <summary>Each sad man gives way to the happy man of the same index.</summary>
    public required Node[] _menSad, _menHappy;

    protected override void Start() => _hole.OnTriggerEnter2d.AddListener(Entered);

    void Entered(Collider other)
    {
        if (over || other.Node.Tag != "Object") return;
        over = true;
        other.Node.ReplaceWith(_axeAnimation);
        this.WaitAndDo(3, () =>
        {
            for (var i = 0; i < _menSad.Length; i++) _menSad[i].ReplaceWith(_menHappy[i]);
            Win(null, 1.5f);
        });
    }
}
