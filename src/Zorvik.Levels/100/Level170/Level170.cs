namespace Zorvik.Levels;

/// <summary>
/// The curtain swiped sideways opens to that side: the room is lit, the vampire and the child take their other looks,
/// and the level is won either way.
/// </summary>
sealed class Level170 : Component
{
    public required AudioClip curtainSound;
    public required Node fronBlack, curtainLose, wamipreLose, kidLose;
    public required Node curtainWinLeft, curtainWinRight, wampireWin, kidWin;
    public required ButtonExtended mouthLeftBtn;
    public bool over, mouthLeftHolding;
    public Vec mouthLeftStartVec;

    public Vec mouthLeftHoldVec => Input.ViewportPosition - mouthLeftStartVec;

    protected override void Start()
    {
        mouthLeftBtn.onPress.AddListener(() =>
        {
            mouthLeftHolding = true;
            mouthLeftStartVec = Input.ViewportPosition;
        });
        mouthLeftBtn.onRelease.AddListener(() => mouthLeftHolding = false);
    }

    protected override void Update()
    {
        if (over || !mouthLeftHolding) return;
        var v = mouthLeftHoldVec;
        var angle = MathF.Atan2(v.X, v.Y) * 57.29578f;
        if (angle > -135 && angle < -45 && v.Length > 0.05f) Open(curtainWinLeft);
        else if (angle > 45 && angle < 135 && v.Length > 0.05f) Open(curtainWinRight);
    }

    void Open(Node curtainWin)
    {
        over = true;
        curtainSound.Play();
        fronBlack.Active = false;
        curtainLose.Active = false;
        curtainWin.Active = true;
        wamipreLose.Active = false;
        wampireWin.Active = true;
        kidLose.Active = false;
        kidWin.Active = true;
        this.WinAfter(1.5f);
    }
}
