namespace Zorvik.Levels;

/// <summary>
/// Each target takes one thing tagged "Object": the thing goes, the target turns white, reacts no more and sways for
/// good. After the third target hit the toy travels to the baby, the baby cheers up and the level is won.
/// </summary>
sealed class Level519 : LevelBase
{
    public required TriggerEmitter[] _triggerEmitters;
    public required Node _toy, _babyPos;
    public required Node[] _babys;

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
        target.Node.MoveX(10, 1).Relative().Delay(1).Loops(Tween.Forever, yoyo: true);
        if (_cnt != 3) return;
        _toy.MoveToWorld(_babyPos.WorldPosition, 2).Ease(Ease.InSine).OnComplete(() =>
        {
            _babys[0].ReplaceWith(_babys[1]);
            Win(Node, 1);
        });
    }
}
