namespace Zorvik.Levels;

/// <summary>
/// A kid visits a man three times, each time in a new disguise: a mask, a ghost sheet, then paint splashed on the
/// sheet. Each right visit earns a candy and unlocks the next disguise; a visit without a new disguise angers the man
/// and fails. The third candy wins, and from then on visits count for nothing. While the paint dries the kid stays
/// at home, so that the fresh disguise is the one the man sees.
/// </summary>
sealed class Level527 : LevelBase
{
    public required AudioClip _throatClear, _plop1, _maleSmile, _ghostSound, _splash;

    /// <summary>The kid's head, which takes the mask ("Object") and the ghost sheet ("Object2").</summary>
    public required TriggerEmitter _kidHead;

    /// <summary>The kid without the sheet.</summary>
    public required Node _kid;

    public required Node _maskOn;
    public required DraggableItemV2 _ghost;

    /// <summary>The kid under the sheet, which takes the paint ("Object3").</summary>
    public required TriggerEmitter _kidGhost;

    public required Node _kidGhost2;
    public required TriggerEmitter _man;
    public required Node _kidPos;

    /// <summary>Faces: calm, angry. Arms: at rest, giving, angry.</summary>
    public required Node[] _manFaces, _manArms;

    public required Node[] _candies, _kidFaces;
    public required DraggableItemV2 _paint;
    public required Node _paintWithSplash;

    public int _candyCnt;

    /// <summary>The disguise worn: 0 none, 1 mask, 2 ghost sheet, 3 painted sheet.</summary>
    public int _phase;

    public Vec _kidSp;

    /// <summary>How long the splashed paint takes to dry, in seconds.</summary>
    public const float DryingTime = 2;

    protected override void Start()
    {
        _kidSp = _kid.WorldPosition;
        _kidHead.OnTriggerEnter2d.AddListener(HeadEntered);
        _kidGhost.OnTriggerEnter2d.AddListener(GhostEntered);
        _man.OnTriggerEnter2d.AddListener(ManEntered);
    }

    void HeadEntered(Collider other)
    {
        if (other.Node.Tag == "Object")
        {
            other.Node.ReplaceWith(_maskOn);
            _phase = 1;
            _plop1.Play();
        }
        else if (other.Node.Tag == "Object2")
        {
            other.Node.Active = false;
            _kid.ReplaceWith(_kidGhost.Node);
            _phase = 2;
            _ghostSound.Play();
        }
    }

    async void GhostEntered(Collider other)
    {
        if (other.Node.Tag != "Object3") return;
        other.Node.ReplaceWith(_paintWithSplash);
        _splash.Play();
        var drying = _kidGhost.Node.Get<DraggableItemV2>();
        drying.Enabled = drying.dragging = false;
        await Clock.Delay(DryingTime);
        _kidGhost.Node.ReplaceWith(_kidGhost2);
        _phase = 3;
    }

    async void ManEntered(Collider other)
    {
        if (other.Node.Tag != "Player" || over) return;
        var kid = other.Node;
        var walk = kid.Get<DraggableItemV2>();
        walk.Enabled = walk.dragging = false;
        kid.WorldPosition = _kidPos.WorldPosition;
        var right = (_phase, _candyCnt) is (1, 0) or (2, 1) or (3, 2);
        if (!right)
        {
            over = true;
            _manFaces[0].ReplaceWith(_manFaces[1]);
            _manArms[0].ReplaceWith(_manArms[2]);
            _manArms[1].Active = false;
            _kidFaces[0].ReplaceWith(_kidFaces[1]);
            kid.Scale = (-1, 1);
            kid.MoveToWorld((-500, -300), 5).Relative().Ease(Ease.Linear);
            Res(1);
            _throatClear.Play();
            return;
        }

        _manArms[0].ReplaceWith(_manArms[1]);
        await Clock.Delay(0.5f);
        _candies[_candyCnt].Active = true;
        _candyCnt++;
        _maleSmile.Play();
        // The third candy decides the level: a later visit is no visit.
        if (_candyCnt == _candies.Length) over = true;
        await Clock.Delay(0.5f);
        kid.Scale = (-1, 1);
        kid.MoveToWorld(_kidSp, 1.5f).Ease(Ease.Linear);
        _manArms[1].ReplaceWith(_manArms[0]);
        await Clock.Delay(1.5f);
        kid.Scale = (1, 1);
        walk.Enabled = true;
        if (_candyCnt == 3) Win(Node, 1.5f);
        if (_phase == 1) _ghost.Enabled = true;
        if (_phase == 2) _paint.Enabled = true;
    }
}
