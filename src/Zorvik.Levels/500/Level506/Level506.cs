namespace Zorvik.Levels;

/// <summary>
/// The ball brought to the first player is passed on three times, kick after kick, and then the field can be dragged.
/// Once the field's trigger meets what is tagged "Object2", the ball flies to the final target and the level is won.
/// </summary>
sealed class Level506 : LevelBase
{
    const float Flight = 0.5f;

    public required AudioClip _kick;
    public required ButtonExtended[] _players;
    public required TriggerEmitter _player1;
    public required DraggableItemV2 _ball;
    public required Node _p1ball;
    public required Node[] _p1targets, _p2targets, _p3targets;
    public required Node _p4target;
    public required DraggableItemV2 _field;
    public required TriggerEmitter _fieldTriggerEmitter;

    /// <summary>Which of its targets each pass goes to.</summary>
    int[] _directions = [];

    public int _waitTime = 500;

    protected override void Start()
    {
        _directions = [1, 1, 1, 0];
        _player1.OnTriggerEnter2d.AddListener(Pass);
        _fieldTriggerEmitter.OnTriggerEnter2d.AddListener(Shot);
    }

    async void Pass(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        foreach (var player in _players) player.interactable = false;
        _ball.Enabled = false;
        _ball.Node.WorldPosition = _p1ball.WorldPosition;
        Node[][] passes = [_p1targets, _p2targets, _p3targets];
        for (var i = 0; i < passes.Length; i++)
        {
            await Clock.Delay(_waitTime / 1000f);
            _kick.Play();
            _ball.Node.MoveToWorld(passes[i][_directions[i]].WorldPosition, Flight);
        }
        _field.Enabled = true;
    }

    async void Shot(Collider other)
    {
        if (other.Node.Tag != "Object2") return;
        _field.Enabled = false;
        await Clock.Delay(_waitTime / 1000f);
        _ball.Node.MoveToWorld(_p4target.WorldPosition, Flight);
        Win(Node, 1.5f);
        _kick.Play();
    }
}
