namespace Zorvik.Levels;

/// <summary>
/// Blue soldiers march at a line of red ones, one red to a row, and each blue is swiped up or down into a row on the
/// way. A blue that reaches the line in a row whose red it can beat fells that red; in any other row it falls itself,
/// and the march starts again. Once every red has fallen, the level is won.
/// </summary>
sealed class Level418 : LevelBase
{
    public enum Dir { left, right, up, down }

    /// <summary>A tolerance for poses read back from rotations.</summary>
    const float Slack = 0.5f;

    public required AudioClip soldierKill, kayma;
    public required Node[] redSoldiers;
    public required SwipeableItemV2[] blueSoldiers;
    public required Node[] blueStartPositions;
    public required Node[] verticalPositions;
    public required Node redPos;
    public required int[] currentPositions;
    public float speed = 80;
    public bool isDone;
    public bool[] blueFinish = new bool[5];

    /// <summary>The rows that the soldiers start in, for a restart to put them back into.</summary>
    int[] startRows = [];

    protected override void Start()
    {
        startRows = [.. currentPositions];
        for (var i = 0; i < blueSoldiers.Length; i++)
        {
            var index = i;
            blueSoldiers[i].swipeOptions[1].onSwiped.AddListener(() => Move(index, Dir.down));
            blueSoldiers[i].swipeOptions[3].onSwiped.AddListener(() => Move(index, Dir.up));
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < blueSoldiers.Length && !isDone; i++)
        {
            var soldier = blueSoldiers[i].Node;
            if (!IsUpright(soldier) || blueFinish[i]) continue;
            soldier.WorldPosition += (speed * Clock.Delta, 0);
            if (soldier.WorldPosition.X >= redPos.WorldPosition.X) Reached(i);
        }
    }

    /// <summary>Up raises the row index, down lowers it, within the rows there are.</summary>
    void Move(int index, Dir d)
    {
        kayma.Play();
        var row = currentPositions[index];
        if (d == Dir.up && row < verticalPositions.Length - 1) row++;
        else if (d == Dir.down && row > 0) row--;
        currentPositions[index] = row;
        var soldier = blueSoldiers[index].Node;
        soldier.WorldPosition = (soldier.WorldPosition.X, verticalPositions[row].WorldPosition.Y);
    }

    void Reached(int i)
    {
        var row = currentPositions[i];
        blueFinish[i] = true;
        if (Defeats(i, row))
        {
            Fell(redSoldiers[row]);
            if (redSoldiers.All(IsFallen))
            {
                isDone = true;
                Win();
            }
            else if (blueFinish.All(done => done)) Res();
        }
        else
        {
            Fell(blueSoldiers[i].Node);
            Res();
        }
        soldierKill.Play();
    }

    /// <summary>The red soldiers that each blue one can beat, by row.</summary>
    static bool Defeats(int soldier, int row) => soldier switch
    {
        0 or 4 => row is 2 or 4,
        1 => row == 0,
        _ => row is 1 or 3,
    };

    /// <summary>
    /// The march starts again: the soldiers stand where and in the rows they began, so that the row a soldier is seen
    /// in is always the row that it is judged by.
    /// </summary>
    void Res()
    {
        Effects.Failure(this, at: verticalPositions[2]);
        for (var i = 0; i < blueSoldiers.Length; i++)
        {
            var soldier = blueSoldiers[i].Node;
            soldier.Rotation = 0;
            soldier.WorldPosition = blueStartPositions[i].WorldPosition;
            blueFinish[i] = false;
        }
        foreach (var red in redSoldiers) TurnAround(red);
        startRows.CopyTo(currentPositions, 0);
    }

    /// <summary>Falls over: a quarter turn about the screen's axis.</summary>
    static void Fell(Node soldier) => soldier.Rotation = 90;

    /// <summary>Stands facing the other way: half a turn about the upright axis, which mirrors it.</summary>
    static void TurnAround(Node soldier)
    {
        soldier.Rotation = 0;
        soldier.Scale = soldier.Scale with { X = -MathF.Abs(soldier.Scale.X) };
    }

    static bool IsUpright(Node soldier) => MathF.Abs(MathF.IEEERemainder(soldier.Rotation, 360)) < Slack;
    static bool IsFallen(Node soldier) => MathF.Abs(MathF.IEEERemainder(soldier.Rotation - 90, 360)) < Slack;
}
