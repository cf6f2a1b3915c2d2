namespace Zorvik.Levels;

/// <summary>
/// Two cars race for 7 seconds, each to its own end marker, and car 1 reaching its end wins. A thing tagged
/// "Object" brought to the sign sends car 1 into the other lane, one tagged "Object2" car 0. What is tagged "Player"
/// touching car 0 blows it up and stops the race, and the level is lost. The race holds while the hint is open.
/// </summary>
sealed class Level520 : LevelBase
{
    const float RaceSeconds = 7, LaneSeconds = 0.2f;

    public required TriggerEmitter _dollar;
    public required Node[] _dollarCar;
    public required Node[] _cars;
    public required Node _targetYPos;
    public required Node[] _targetXPoses;
    public required TriggerEmitter _car0Te;
    public required Node _explosion;

    protected override void Start()
    {
        _dollar.OnTriggerEnter2d.AddListener(Switched);
        _car0Te.OnTriggerEnter2d.AddListener(Hit);
        _cars[0].MoveWorldX(_targetXPoses[0].WorldPosition.X, RaceSeconds).Ease(Ease.Linear);
        _cars[1].MoveWorldX(_targetXPoses[1].WorldPosition.X, RaceSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            // Once car 1 is home the race is decided, and nothing on the road can undo it.
            over = true;
            Win(Node, 1.5f);
        });
        ShowHintPanel.HintOpened += HintOpened;
        ShowHintPanel.HintClosed += HintClosed;
    }

    protected override void OnDestroy()
    {
        ShowHintPanel.HintOpened -= HintOpened;
        ShowHintPanel.HintClosed -= HintClosed;
    }

    void HintOpened()
    {
        foreach (var car in _cars) Tweens.Pause(car);
    }

    void HintClosed()
    {
        foreach (var car in _cars) Tweens.Play(car);
    }

    void Switched(Collider other)
    {
        var (shown, car) = other.Node.Tag switch
        {
            "Object" => (_dollarCar[0], _cars[1]),
            "Object2" => (_dollarCar[1], _cars[0]),
            _ => (null, null),
        };
        if (shown is null || car is null) return;
        _dollar.Node.ReplaceWith(shown);
        car.MoveWorldY(_targetYPos.WorldPosition.Y, LaneSeconds);
    }

    void Hit(Collider other)
    {
        if (other.Node.Tag != "Player" || over) return;
        foreach (var car in _cars) Tweens.Kill(car);
        _explosion.Active = true;
        _dollar.Enabled = false;
        Res(1);
    }
}
