namespace Zorvik.Levels;

/// <summary>The equals sign brought onto the plus sign takes its place, and the equation is won.</summary>
sealed class Level521 : LevelBase
{
    /// <summary>The plus sign.</summary>
    public required TriggerEmitter _plus;

    /// <summary>The equals sign, tagged "Object".</summary>
    public required DraggableItemV2 _equal;

    protected override void Start() => _plus.OnTriggerEnter2d.AddListener(Entered);

    void Entered(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        _plus.Node.Active = false;
        _equal.Enabled = false;
        _equal.Node.WorldPosition = _plus.Node.WorldPosition;
        Win(Node, 1);
    }
}
