namespace Zorvik.Levels;

/// <summary>
/// Each target takes one thing tagged "Object": the thing goes, the target turns white, reacts no more and bounces
/// in place for good. The seventh target hit wins.
/// </summary>
sealed class Level518 : LevelBase
{
    public required TriggerEmitter[] _triggerEmitters;

    int _cnt;

    protected override void Start()
    {
        foreach (var target in _triggerEmitters) target.OnTriggerEnter2d.AddListener(other => Hit(target, other));
    }

    void Hit(TriggerEmitter target, Collider other)
    {
        if (other.Node.Tag != "Object") return;
        _cnt++;
        target.Enabled = false;
        target.Node.Get<Image>().Color = Color.White;
        other.Node.Active = false;
        target.Node.JumpTo(target.Node.Position, 30, 1).Delay(1).Loops(Tween.Forever);
        if (_cnt == 7) Win(Node, 0.5f);
    }
}
