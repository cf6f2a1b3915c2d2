namespace Zorvik.Levels;

/// <summary>
/// Two scared men pace up and down, a lone woman waits and a robot is sad. Whoever is brought to the woman makes a
/// couple with her; what is brought to the robot cheers it, and then the men too.
/// </summary>
sealed class Level387 : LevelBase
{
    public required TriggerEmitter woman;
    public required Node couple;
    public required Node orangemanMoving, greenmanMoving;
    public required TriggerEmitter robot;
    public required Node robotHappy;
    public required Node[] menScared, menHappy;

    protected override void Start()
    {
        Pace(orangemanMoving, 50);
        Pace(greenmanMoving, -50);
        woman.OnTriggerEnter2d.AddListener(MeetWoman);
        robot.OnTriggerEnter2d.AddListener(MeetRobot);
    }

    /// <summary>Walks a step one way and back, turning round at each end, for as long as the scene lasts.</summary>
    static void Pace(Node man, float step) => new Sequence()
        .Append(man.MoveX(step, 0.8f).Relative().Ease(Ease.Linear))
        .Call(() => man.Scale = (-1, 1))
        .Append(man.MoveX(-step, 0.8f).Relative().Ease(Ease.Linear))
        .Call(() => man.Scale = (1, 1))
        .Loops(Tween.Forever);

    void MeetWoman(Collider other)
    {
        if (other.Tag != "Player") return;
        woman.Node.Hide();
        other.ReplaceWith(couple);
    }

    void MeetRobot(Collider other)
    {
        if (other.Tag != "Object") return;
        robot.Node.Hide();
        other.ReplaceWith(robotHappy);
        this.WaitAndDo(0.5f, () =>
        {
            for (var k = 0; k < menScared.Length; k++) menScared[k].ReplaceWith(menHappy[k]);
            foreach (var jumper in menHappy.Take(3).Append(couple))
                jumper.JumpTo(jumper.Position, 50, 0.8f).Ease(Ease.Linear).Loops(3, yoyo: true);
            Win(Node, 1.5f);
        });
    }
}
