namespace Zorvik.Levels;

/// <summary>
/// Each press of the button passes the ball on to the next station, and the third goes in. A defender that meets the
/// ball on its way stops it, and the ball starts again from where it began.
/// </summary>
sealed class Level405 : Component
{
    public required Button button;
    public required Node ball;

    /// <summary>The stations 0, 1 and 2; the last is in the goal.</summary>
    public required Node[] positions;

    public required AudioClip ballMoveSound, goalSound;
    public int ballNextPos;

    /// <summary>A goal, or a failure until the ball is back, is under way.</summary>
    public bool over;

    Vec ballStart;

    protected override void Start() => ballStart = ball.WorldPosition;

    public void ButtonGo()
    {
        if (over) return;
        button.Interactable = false;
        ball.MoveToWorld(positions[ballNextPos].WorldPosition, 1.5f);
        ballMoveSound.Play();
        ballNextPos++;
        this.WaitAndDo(1.6f, () =>
        {
            if (!over && ballNextPos > 2)
            {
                over = true;
                goalSound.Play();
                this.WinAfter(0.5f);
            }
            button.Interactable = true;
        });
    }

    /// <summary>A defender has the ball: the failure, and then the ball back at the start.</summary>
    public void Res()
    {
        if (over) return;
        over = true;
        Effects.Failure(this).OnDestroyed(() =>
        {
            ball.WorldPosition = ballStart;
            ballNextPos = 0;
            over = false;
        });
    }
}

/// <summary>A defender that runs to and fro, and stops whatever runs into it.</summary>
sealed class Level405_opponent : Component
{
    public required Level405 level;

    /// <summary>The far end of its run.</summary>
    public required Node targetPos;

    protected override void Start() => Node.MoveToWorld(targetPos.WorldPosition, 1.3f).Ease(Ease.Linear)
        .Loops(Tween.Forever, yoyo: true).Delay(Dice.Range(0, 0.5f));

    protected override void OnTriggerEnter(Collider other)
    {
        Tweens.Kill(other.Node);
        level.Res();
    }
}
