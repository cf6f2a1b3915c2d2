namespace Zorvik.Levels;

/// <summary>
/// Three monkeys, and an arrow that swipes move between lanes and shoot across. The first and the third fall sick
/// when they are hit; the second jumps aside and back. The first tap on a monkey answers: the second one wins once it
/// has jumped, or once both others are sick, and anything else is lost.
/// </summary>
sealed class Level504 : LevelBase
{
    public required AudioClip _dizzy, _impact;

    /// <summary>Its swipe options are lane down, lane up and shot; the arrow's collider is tagged "Object".</summary>
    public required SwipeableItemV2 _arrow;

    /// <summary>The lanes, from the one that the arrow stands in at first.</summary>
    public required Node[] _arrowYPositions;

    /// <summary>The first and the third monkey, and their sick looks in the same order.</summary>
    public required TriggerEmitter[] _monkey1_3;

    public required Node[] _monkey1_3_sick;
    public required TriggerEmitter _monkey2;

    /// <summary>Where the second monkey can jump to.</summary>
    public required Node[] _monkey2Positions;

    /// <summary>The answers, one for each monkey in order.</summary>
    public required ButtonExtended[] _monkeys;

    public int _arrowPosIndex;
    public Vec _monkey2Sp;
    public bool _monkey2Jumped;

    protected override void Start()
    {
        _monkey2Sp = _monkey2.Node.WorldPosition;
        _arrow.swipeOptions[0].onSwiped.AddListener(LaneDown);
        _arrow.swipeOptions[1].onSwiped.AddListener(LaneUp);
        _arrow.swipeOptions[2].onSwiped.AddListener(Shot);
        foreach (var (i, monkey) in _monkey1_3.Index()) monkey.OnTriggerEnter2d.AddListener(other => Hit(i, other));
        _monkey2.OnTriggerEnter2d.AddListener(Jump);
        foreach (var (i, answer) in _monkeys.Index()) answer.onPress.AddListener(() => Answer(i));
    }

    async void LaneDown()
    {
        _arrow.Enabled = false;
        if (_arrowPosIndex > 0)
        {
            _arrowPosIndex--;
            await ToLane();
        }
        _arrow.Enabled = true;
    }

    async void LaneUp()
    {
        _arrow.Enabled = false;
        if (_arrowPosIndex < _arrowYPositions.Length - 1)
        {
            _arrowPosIndex++;
            await ToLane();
        }
        _arrow.Enabled = true;
    }

    Task ToLane()
    {
        _arrow.Node.MoveToWorld(_arrowYPositions[_arrowPosIndex].WorldPosition, 0.6f);
        return Clock.Delay(0.6f);
    }

    async void Shot()
    {
        _arrow.Enabled = false;
        _arrow.Node.MoveX(1000, 0.8f).Relative().Loops(2, yoyo: true);
        await Clock.Delay(1.6f);
        _arrow.Enabled = true;
    }

    async void Hit(int monkey, Collider other)
    {
        if (other.Tag != "Object") return;
        _monkey1_3[monkey].Node.ReplaceWith(_monkey1_3_sick[monkey]);
        _impact.Play();
        await Clock.Delay(0.3f);
        _dizzy.Play();
    }

    async void Jump(Collider other)
    {
        if (other.Tag != "Object") return;
        _monkey2.Node.MoveToWorld(_monkey2Positions[Dice.Next(0, 2)].WorldPosition, 0.2f);
        _monkey2Jumped = true;
        await Clock.Delay(1.2f);
        _monkey2.Node.MoveToWorld(_monkey2Sp, 0.2f);
    }

    void Answer(int monkey)
    {
        if (over) return;
        over = true;
        if (monkey == 1 && (_monkey2Jumped || _monkey1_3_sick.All(sick => sick.Active))) Win(null, 0);
        else Res();
    }
}
