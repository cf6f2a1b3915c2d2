namespace Zorvik.Levels.Staging;

/// <summary>
/// The body of the levels whose targets each take one thing tagged "Object": the thing goes, and the target turns
/// white and takes no more. What a hit does besides, and when it wins, is the level's own.
/// </summary>
abstract class TargetsLevel : LevelBase
{
    public required TriggerEmitter[] _triggerEmitters;

    /// <summary>The targets hit so far.</summary>
    protected int _cnt;

    protected override void Start()
    {
        foreach (var target in _triggerEmitters) target.OnTriggerEnter2d.AddListener(other => Hit(target, other));
    }

    /// <summary>Called once for each target, as it is hit.</summary>
    protected abstract void OnHit(Node target);

    void Hit(TriggerEmitter target, Collider other)
    {
        if (other.Node.Tag != "Object") return;
        _cnt++;
        target.Enabled = false;
        target.Node.Get<Image>().Color = Color.White;
        other.Node.Active = false;
        OnHit(target.Node);
    }
}
