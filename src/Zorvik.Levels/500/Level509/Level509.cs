namespace Zorvik.Levels;

/// <summary>
/// Four birds fly to and fro, each in its lane and at its own pace, and a swipe moves a bird to the next lane up or
/// down. The first bird meeting its partner wins; bird 0, 1 or 3 touching another bird crashes, and the level is lost.
/// </summary>
sealed class Level509 : LevelBase
{
    public required AudioClip _crash, _birdLove;

    /// <summary>Birds 0 to 3; the nodes of 0, 1 and 3 also carry a <see cref="TriggerEmitter"/>.</summary>
    public required SwipeableItemV2[] _birds;

    /// <summary>The lanes' heights, from lane 0 at the bottom.</summary>
    public required Node[] _verticalPositions;

    /// <summary>Turning points 0 and 1 of the flights.</summary>
    public required Node[] _horizontalPositions;

    public required Node _boom, _heart;

    int[] _birdVerticalPos = [];

    protected override void Start()
    {
        _birdVerticalPos = [0, 1, 2, 3];
        var (x0, x1) = (_horizontalPositions[0].WorldPosition.X, _horizontalPositions[1].WorldPosition.X);
        Fly(0, x1, 3, 0.8f, x0, 3, -0.8f);
        Fly(1, x0, 4.5f, -0.7f, x1, 4.5f, 0.7f);
        Fly(2, x1, 4, 0.7f, x0, 4, -0.7f);
        Fly(3, x0, 3, -0.8f, x1, 3, 0.8f);

        for (var i = 0; i < _birds.Length; i++)
        {
            var bird = i;
            _birds[i].swipeOptions[0].onSwiped.AddListener(() => LaneDown(bird));
            _birds[i].swipeOptions[1].onSwiped.AddListener(() => LaneUp(bird));
        }
        var first = _birds[0].Node;
        first.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag == "Object") Crash(first, other.Node);
            else if (other.Node.Tag == "Bottom") Love(first, other.Node);
        });
        foreach (var i in new[] { 1, 3 })
        {
            var bird = _birds[i].Node;
            bird.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.Tag == "Object") Crash(bird, other.Node);
            });
        }
    }

    /// <summary>To and fro for ever, facing the next turning point after each leg: x scale is the bird's size.</summary>
    void Fly(int i, float firstX, float firstSeconds, float firstScale, float secondX, float secondSeconds, float secondScale)
    {
        var bird = _birds[i].Node;
        new Sequence()
            .Append(bird.MoveWorldX(firstX, firstSeconds).Ease(Ease.Linear))
            .Call(() => bird.Scale = (firstScale, MathF.Abs(firstScale)))
            .Append(bird.MoveWorldX(secondX, secondSeconds).Ease(Ease.Linear))
            .Call(() => bird.Scale = (secondScale, MathF.Abs(secondScale)))
            .Loops(Tween.Forever)
            .On(bird);
    }

    /// <summary>Toward lane 0. The jump is instant, and the flight goes on along the new lane.</summary>
    async void LaneDown(int i)
    {
        _birds[i].Enabled = false;
        if (_birdVerticalPos[i] > 0)
        {
            _birdVerticalPos[i]--;
            await JumpToLane(i);
        }
        _birds[i].Enabled = true;
    }

    async void LaneUp(int i)
    {
        _birds[i].Enabled = false;
        if (_birdVerticalPos[i] < _verticalPositions.Length - 1)
        {
            _birdVerticalPos[i]++;
            await JumpToLane(i);
        }
        _birds[i].Enabled = true;
    }

    Task JumpToLane(int i)
    {
        var bird = _birds[i].Node;
        bird.WorldPosition = bird.WorldPosition with { Y = _verticalPositions[_birdVerticalPos[i]].WorldPosition.Y };
        return Clock.Delay(0.1f);
    }

    public async void Crash(Node t1, Node t2)
    {
        if (over) return;
        over = true;
        StopEverything();
        Burst(_boom, t1, t2);
        _crash.Play();
        await Clock.Delay(0.3f);
        foreach (var fallen in new[] { t1, t2 }) fallen.MoveY(fallen.Y - 3000, 2).Ease(Ease.InSine);
        Res();
    }

    public void Love(Node t1, Node t2)
    {
        if (over) return;
        over = true;
        StopEverything();
        Burst(_heart, t1, t2);
        Win(Node, 1.5f);
        _birdLove.Play();
    }

    /// <summary>
    /// Stops all that moves in the picture, the birds with it. The bars and the pop-ups over the level are not the
    /// level's, and go on.
    /// </summary>
    void StopEverything()
    {
        foreach (var node in Node.Parent.Tree()) Tweens.Kill(node);
    }

    static void Burst(Node shown, Node t1, Node t2)
    {
        shown.WorldPosition = ((t1.WorldPosition.X + t2.WorldPosition.X) / 2, t1.WorldPosition.Y);
        shown.Active = true;
        shown.ScaleTo(2, 1).Ease(Ease.OutBack);
    }
}
