namespace Zorvik.Levels;

/// <summary>
/// Two things taken in at door 1 fight behind it until the door gives way, and the man walks out through it. Anyone
/// sent to a door before that is lost.
/// </summary>
sealed class Level445 : LevelBase
{
    /// <summary>Door 1 is the one that takes things in.</summary>
    public required TriggerEmitter[] _doors;

    public required Node _doorFighting, _doorDone;
    public required Node[] _men;

    /// <summary>The things door 1 has taken in.</summary>
    public int _cnt;

    protected override void Start()
    {
        for (var i = 0; i < _doors.Length; i++)
        {
            var index = i;
            _doors[i].OnTriggerEnter2d.AddListener(other => Entered(index, other));
        }
    }

    void Entered(int index, Collider other)
    {
        // Once the door has given way, the man can't come to harm on his way out.
        if (over) return;
        if (other.Node.Tag == "Player") Res();
        if (other.Node.Tag != "Object" || index != 1) return;
        other.Node.Active = false;
        if (++_cnt != 2) return;
        over = true;
        var door = _doors[1].Node;
        door.ReplaceWith(_doorFighting);
        this.WaitAndDo(1.5f, () =>
        {
            _doorFighting.ReplaceWith(_doorDone);
            this.WaitAndDo(1, () =>
            {
                var man = _men[1];
                _men[0].ReplaceWith(man);
                man.MoveToWorld(door.WorldPosition, 1).Ease(Ease.Linear).OnComplete(() => man.Active = false);
                Win();
            });
        });
    }
}
