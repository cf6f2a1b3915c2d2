namespace Zorvik.Levels;

/// <summary>
/// One button starts and stops the turning. The first wheel stopped upside down drops the ball onto the second;
/// the second stopped at its own angle sends the ball home.
/// </summary>
sealed class Level364 : LevelBase
{
    public required AudioClip moveAudio;
    public required AudioSource rollAudio;
    public required ButtonExtended btn;
    public required Node ball, item1, item2, item2BallPos;
    public bool moving;

    /// <summary>Degrees a second of the first wheel; the second turns twice as fast.</summary>
    public float turnSpeed = 10;

    /// <summary>0 while the first wheel turns, 1 while the second does, −1 while the ball is on its way.</summary>
    public int count;

    protected override void Start() => btn.onPress.AddListener(Press);

    protected override void Update()
    {
        if (!moving) return;
        if (count == 0) item1.Rotation += turnSpeed * Clock.Delta;
        else if (count == 1) item2.Rotation += 2 * turnSpeed * Clock.Delta;
    }

    void Press()
    {
        if (over) return;
        moving = !moving;
        if (moving)
        {
            rollAudio.Play();
            return;
        }
        rollAudio.Stop();
        if (count == 0 && item1.Rotation.ClampAngle_180() is > 170 or < -170)
        {
            Pass(() =>
            {
                item2.Rotation = item1.Rotation;
                return item2BallPos.WorldPosition;
            }, () =>
            {
                ball.MoveUnder(item2);
                count = 1;
                btn.interactable = true;
            });
        }
        else if (count == 1 && item2.Rotation.ClampAngle_180() is > 45 and < 67)
            Pass(() => Node.WorldPosition, () => Win(null, 1.5f));
    }

    /// <summary>Sends the ball on, the button dead meanwhile; <paramref name="goal"/> readies the way and says where.</summary>
    void Pass(Func<Vec> goal, Action arrived)
    {
        moveAudio.Play();
        btn.interactable = false;
        count = -1;
        ball.MoveToWorld(goal(), 1).OnComplete(arrived);
    }
}
