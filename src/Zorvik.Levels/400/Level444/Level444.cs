namespace Zorvik.Levels;

/// <summary>
/// The girl runs on the spot while three doors come at her, one after another; a swipe puts her on the right or the
/// left. Filling the heart makes the last door on the nearer side harmless. What she meets decides: "Object3" wins,
/// "Object2" loses, and only the first of them counts.
/// </summary>
sealed class Level444 : LevelBase
{
    /// <summary>Option 0 takes her to the right, option 1 to the left. Her node also carries her trigger emitter.</summary>
    public required SwipeableItemV2 _girl;

    /// <summary>The running figure, which hops.</summary>
    public required Node _girlMoving;

    public required Node _rightPos, _leftPos;
    public required TriggerEmitter _heart;

    /// <summary>The filled heart and the last door on each side, in the same order.</summary>
    public required Node[] _fullHearts, _lastDoors;

    public required Node[] _doors;
    public required Node _doorLastPos;

    protected override void Start()
    {
        _girl.swipeOptions[0].onSwiped.AddListener(() => _girl.Node.WorldPosition = _rightPos.WorldPosition);
        _girl.swipeOptions[1].onSwiped.AddListener(() => _girl.Node.WorldPosition = _leftPos.WorldPosition);
        _heart.OnTriggerEnter2d.AddListener(Filled);
        _girl.Node.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Met);
        Approach(0);
        StartRoutine(Run());
    }

    /// <summary>A door grows and comes at her for 4 s, then goes, and the next one sets out.</summary>
    void Approach(int index)
    {
        var door = _doors[index];
        door.ScaleTo(2.5f, 4).Ease(Ease.Linear);
        door.MoveToWorld(_doorLastPos.WorldPosition, 4).Ease(Ease.Linear).OnComplete(() =>
        {
            door.Active = false;
            if (index + 1 == _doors.Length) return;
            _doors[index + 1].Active = true;
            Approach(index + 1);
        });
    }

    IEnumerable<float> Run()
    {
        var p = _girlMoving.Position;
        while (!over)
        {
            _girlMoving.JumpTo(p, 30, 0.3f).Ease(Ease.Linear);
            yield return 0.3f;
            _girlMoving.Scale = (-1, 1);
            _girlMoving.JumpTo(p, 30, 0.3f).Ease(Ease.Linear);
            yield return 0.3f;
            _girlMoving.Scale = (1, 1);
        }
    }

    void Filled(Collider other)
    {
        if (other.Node.Tag != "Player") return;
        other.Node.Active = false;
        var at = _heart.Node.WorldPosition;
        var side = (at - _fullHearts[0].WorldPosition).Length < (at - _fullHearts[1].WorldPosition).Length ? 0 : 1;
        _heart.Node.ReplaceWith(_fullHearts[side]);
        _lastDoors[side].Tag = "Object";
    }

    void Met(Collider other)
    {
        // Decided once: nothing she meets after a bump, or after the way home, counts again.
        if (over) return;
        if (other.Node.Tag == "Object2")
        {
            over = true;
            Res();
        }
        else if (other.Node.Tag == "Object3")
        {
            over = true;
            Win();
        }
    }
}
