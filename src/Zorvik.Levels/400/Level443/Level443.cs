namespace Zorvik.Levels;

/// <summary>
/// The clock's hand, once put on the clock, turns; turned below 28 degrees, it brings the morning: the werewolf turns
/// back and the man walks off. Anyone who goes to a door before that is lost.
/// </summary>
sealed class Level443 : LevelBase
{
    public required TriggerEmitter[] _doors;
    public required TriggerEmitter _clock;

    /// <summary>The hand on the clock, hidden until the loose one is brought there.</summary>
    public required RotateableItem _clockArrow;

    public required Node[] _werewolves, _men;

    protected override void Start()
    {
        foreach (var door in _doors) door.OnTriggerEnter2d.AddListener(AtDoor);
        _clock.OnTriggerEnter2d.AddListener(AtClock);
    }

    void AtDoor(Collider other)
    {
        // Once it is morning, the way is safe: nobody walks into a failure while the win is on its way.
        if (over || other.Node.Tag != "Player") return;
        Res();
    }

    void AtClock(Collider other)
    {
        if (other.Node.Tag == "Object") other.Node.ReplaceWith(_clockArrow.Node);
    }

    protected override void Update()
    {
        if (!_clockArrow.Enabled || _clockArrow.Node.WorldRotation >= 28) return;
        _clockArrow.Enabled = false;
        over = true;
        this.WaitAndDo(1, () =>
        {
            _werewolves[0].ReplaceWith(_werewolves[1]);
            this.WaitAndDo(1, () =>
            {
                var man = _men[1];
                _men[0].ReplaceWith(man);
                man.MoveToWorld(_werewolves[1].WorldPosition, 1).Ease(Ease.Linear).OnComplete(() => man.Active = false);
                Win();
            });
        });
    }
}
