namespace Zorvik.Levels;

/// <summary>
/// The cars go round the track for ever, turned toward its middle. A button makes its car a size larger, from the
/// largest back to the smallest, and rests for a moment. The boy brought onto the track stands there, and stops the
/// car tagged "Object" that runs into him; once it stands, the car tagged "Object2" wins at the finish.
/// </summary>
sealed class Level514 : LevelBase
{
    const float LapTime = 5, Largest = 0.51f, Smallest = 0.45f, Step = 0.04f, Rest = 0.2f;

    public required Node _cars;
    public required Node[] _positions;
    public required TriggerEmitter _pist, _boyOnPist, _finish;
    public required ButtonExtended[] _buttons;
    public required Node[] _buttonsPassive, _carTs;

    Vec[] _path = [];
    public bool _redStopped;

    protected override void Start()
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            var button = i;
            _buttons[button].onPress.AddListener(() => Pressed(button));
        }
        _pist.OnTriggerEnter2d.AddListener(OnTrack);
        _finish.OnTriggerEnter2d.AddListener(Finished);
        // In the space of the group's parent, where the path tween moves it.
        _path = [.. _positions.Append(_positions[0]).Select(corner => _cars.Parent.ToLocal(corner.WorldPosition) ?? corner.Position)];
        // The group starts on the first corner, which the path tween takes as its first point.
        _cars.Position = _path[0];
        _cars.FollowPath(_path[1..], LapTime, smooth: true).Ease(Ease.Linear).Loops(Tween.Forever);
    }

    protected override void Update()
    {
        var toMiddle = _pist.Node.WorldPosition - _cars.WorldPosition;
        if (toMiddle.Length > 0) _cars.Rotation = MathF.Atan2(-toMiddle.X, toMiddle.Y) * 180 / MathF.PI;
    }

    async void Pressed(int i)
    {
        _buttons[i].interactable = false;
        _buttonsPassive[i].Active = true;
        var car = _carTs[i];
        car.Scale = car.Scale.X > Largest ? new Vec(Smallest, Smallest) : car.Scale + new Vec(Step, Step);
        await Clock.Delay(Rest);
        _buttons[i].interactable = true;
        _buttonsPassive[i].Active = false;
    }

    void OnTrack(Collider other)
    {
        if (other.Node.Tag != "Player") return;
        other.Node.ReplaceWith(_boyOnPist.Node);
        _boyOnPist.OnTriggerEnter2d.AddListener(RanInto);
    }

    void RanInto(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        other.Node.MoveUnder(_pist.Node);
        _redStopped = true;
    }

    void Finished(Collider other)
    {
        if (other.Node.Tag != "Object2" || over || !_redStopped) return;
        over = true;
        other.Node.MoveUnder(_pist.Node);
        Win(Node, 0.5f);
    }
}
