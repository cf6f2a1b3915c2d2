namespace Zorvik.Levels;

/// <summary>
/// The lift falls, and its shaft's walls run past, until a wall piece has been pushed against each side of the
/// shaft. A piece that reaches its side sticks there and strikes sparks; with both, the walls stop, the sparks go
/// out, the boy is relieved and the level is won. The boy jumps on a tap, and the lift's buttons only click.
/// </summary>
sealed class Level540 : LevelBase
{
    const float JumpPower = 100, JumpSeconds = 1, ButtonsBack = 3;
    const int Jumps = 2;

    /// <summary>Sparks on each side, hidden at first.</summary>
    public required Node[] leftSparks, rightSparks;

    public required Node[] boyFaces, strings;
    public required DraggableItemV2 leftWall, rightWall;
    public required TriggerEmitter leftSide, rightSide;
    public required ButtonExtended boy, buttons;

    /// <summary>What moves the shaft's walls past the lift.</summary>
    public required Level540_WallRun[] walls;

    public required AudioClip buttonPress, jumping, elevatorStop;
    public bool leftTouched, rightTouched, isJumping;

    protected override void Start()
    {
        leftSide.OnTriggerEnter2d.AddListener(_ =>
        {
            leftWall.Enabled = false;
            foreach (var spark in leftSparks) spark.Active = true;
            leftTouched = true;
            CheckWin();
        });
        rightSide.OnTriggerEnter2d.AddListener(_ =>
        {
            rightWall.Enabled = false;
            foreach (var spark in rightSparks) spark.Active = true;
            rightTouched = true;
            CheckWin();
        });
        boy.onPress.AddListener(Jump);
        buttons.onPress.AddListener(() =>
        {
            buttons.interactable = false;
            buttonPress.Play();
            this.WaitAndDo(ButtonsBack, () => buttons.interactable = true);
        });
    }

    /// <summary>The win test, run by both sides.</summary>
    public void CheckWin()
    {
        if (!leftTouched || !rightTouched) return;
        foreach (var wall in walls) wall.Kill();
        foreach (var spark in rightSparks) spark.Active = false;
        foreach (var spark in leftSparks) spark.Active = false;
        elevatorStop.Play();
        boyFaces[0].ReplaceWith(boyFaces[1]);
        strings[0].ReplaceWith(strings[1]);
        Win(Node, 1.5f);
    }

    void Jump()
    {
        if (isJumping) return;
        jumping.Play();
        isJumping = true;
        boy.Node.JumpTo(boy.Node.Position, JumpPower, JumpSeconds, Jumps).OnComplete(() => isJumping = false);
    }
}

/// <summary>A wall running up past the falling lift, one repeat of its pattern at a time, until it is killed.</summary>
sealed class Level540_WallRun : Component
{
    public float repeat, seconds;
    Tween? run;

    protected override void Start() =>
        run = Node.MoveY(Node.Y + repeat, seconds).Ease(Ease.Linear).Loops(Tween.Forever);

    public void Kill() => run?.Kill();
}
