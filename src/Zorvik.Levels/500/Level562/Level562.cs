namespace Zorvik.Levels;

/// <summary>
/// Two taps drip without end. The one wheel closes the right tap first, then may be taken off and put on the left
/// tap's spindle, which it closes too; with both closed the level is won. A turning wheel takes no second press.
/// </summary>
sealed class Level562 : LevelBase
{
    public required TriggerEmitter leftPoint, rightPoint;
    public required ButtonExtended leftWheelBtn, rightWheelBtn;
    public required Node leftWheel, rightWheel;
    public required Node rightDrop, leftDrop;
    public required Node puddleLeft, puddleRight;
    public required DraggableItemV2 valve;
    public required AudioClip valveTurn, valveMove, dropFalling;

    Graphic tempLeft = null!, tempRight = null!;
    bool leftClosed, rightClosed;
    bool leftTurning, rightTurning;
    Tween? leftLoop, rightLoop;

    protected override void Start()
    {
        tempLeft = leftDrop.Get<Graphic>();
        tempRight = rightDrop.Get<Graphic>();
        PlayDrop1Audio();
        rightLoop = Drip(rightDrop, tempRight, puddleRight, 0.75f, PlayDrop1Audio);
        PlayDrop2Audio();
        leftLoop = Drip(leftDrop, tempLeft, puddleLeft, 0.5f, PlayDrop2Audio);

        rightPoint.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag != "Object") return;
            leftWheel.Get<DraggableItemV2>().ResetPosition();
            leftWheel.ReplaceWith(rightWheel);
            rightPoint.Node.ReplaceWith(leftPoint.Node);
        });
        leftPoint.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag != "Object2") return;
            rightWheel.Get<DraggableItemV2>().ResetPosition();
            rightWheel.ReplaceWith(leftWheel);
            leftPoint.Node.ReplaceWith(rightPoint.Node);
        });
        leftWheelBtn.onPress.AddListener(TurnLeft);
        rightWheelBtn.onPress.AddListener(TurnRight);
        valve.DragStartedEvent.AddListener(valveMove.Play);
    }

    /// <summary>A drop falls to its puddle and fades there, again and again, with a drip at every landing.</summary>
    static Tween Drip(Node drop, Graphic image, Node puddle, float fall, Action sound) =>
        new Sequence()
            .Append(drop.MoveWorldY(puddle.WorldPosition.Y, fall).Ease(Ease.Linear))
            .Append(image.ColorTo(image.Color.WithAlpha(0), 0.5f).Ease(Ease.Linear))
            .Loops(Tween.Forever)
            .OnLoop(() =>
            {
                sound();
                image.Color = image.Color.WithAlpha(1);
            });

    void TurnLeft() => Turn(leftWheel, leftClosed, ref leftTurning, () =>
    {
        leftLoop?.Kill();
        leftDrop.Active = false;
        leftClosed = true;
    });

    void TurnRight() => Turn(rightWheel, rightClosed, ref rightTurning, () =>
    {
        rightLoop?.Kill();
        rightWheelBtn.Enabled = false;
        rightWheel.Get<DraggableItemV2>().Enabled = true;
        rightClosed = true;
        rightDrop.Active = false;
    });

    /// <summary>A quarter turn of the wheel, which then shuts its tap; a wheel already turning takes no second press.</summary>
    void Turn(Node wheel, bool closed, ref bool turning, Action shut)
    {
        if (closed || turning) return;
        turning = true;
        valveTurn.Play();
        wheel.RotateTo(90, 1).OnComplete(() =>
        {
            shut();
            CheckWin();
        });
    }

    public void PlayDrop1Audio() => this.WaitAndDo(0.7f, dropFalling.Play);

    public void PlayDrop2Audio() => this.WaitAndDo(0.45f, dropFalling.Play);

    public void CheckWin()
    {
        if (over || !leftClosed || !rightClosed) return;
        over = true;
        Win(Node, 1.5f);
    }
}
