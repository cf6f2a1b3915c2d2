namespace Zorvik.Levels;

/// <summary>
/// Three mice run to and fro until they are picked up; each one dropped on the lion is eaten, and after the third the
/// lion is content and the man walks out of the first door. The man at any other door, or at the first one before
/// that, is lost.
/// </summary>
sealed class Level439 : LevelBase
{
    static readonly (float Duration, Vec There, Vec Back)[] Patrols =
        [(1.2f, (-1, 1), (1, 1)), (1.1f, (-1, 1), (1, 1)), (1.3f, (1, 1), (-1, 1))];

    public required DraggableItemV2[] _mice;
    public required Node[] _mouseTargets;
    public required TriggerEmitter[] _doors;
    public required Node[] _lionBodies;
    public required TriggerEmitter _lionTrigger;
    public required Node[] _lions, _men;
    public int _cnt;
    public List<Sequence> _seqs = [];

    protected override void Start()
    {
        for (var i = 0; i < 3; i++)
        {
            var (mouse, target, (d, there, back)) = (_mice[i], _mouseTargets[i].WorldPosition, Patrols[i]);
            var seq = new Sequence()
                .Call(() => mouse.Node.Scale = there)
                .Append(mouse.Node.MoveToWorld(target, d).Ease(Ease.Linear))
                .Call(() =>
                {
                    mouse.Node.Scale = back;
                    mouse.autoResetDur = d;
                    mouse.ResetPosition();
                })
                .Wait(d);
            seq.Loops(Tween.Forever);
            _seqs.Add(seq);
        }
        for (var i = 0; i < 3; i++)
        {
            var (mouse, seq) = (_mice[i], _seqs[i]);
            mouse.DragStartedEvent.AddListener(seq.Kill);
            mouse.DragEndedEvent.AddListener(mouse.ResetPosition);
        }
        for (var i = 0; i < _doors.Length; i++)
        {
            var door = i;
            _doors[i].OnTriggerEnter2d.AddListener(other =>
            {
                // Once the lion has had its third mouse the way out is his: no door can undo that.
                if (over || other.Node.Tag != "Player") return;
                if (door != 0 || _cnt <= 2) Res();
            });
        }
        _lionTrigger.OnTriggerEnter2d.AddListener(Eat);
    }

    void Eat(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        other.Node.Active = false;
        _lionTrigger.Node.JumpTo(_lionTrigger.Node.Position, 20, 0.3f);
        switch (_cnt++)
        {
            case 1:
                _lionBodies[0].ReplaceWith(_lionBodies[1]);
                break;
            case 2:
                over = true;
                this.WaitAndDo(1, Content);
                break;
        }
    }

    void Content()
    {
        _lions[0].ReplaceWith(_lions[1]);
        _men[0].ReplaceWith(_men[1]);
        _men[1].MoveToWorld(_doors[0].Node.WorldPosition, 1).Ease(Ease.Linear).OnComplete(() => _men[1].Active = false);
        Win(Node, 2);
    }
}
