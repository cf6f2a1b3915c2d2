namespace Zorvik.Levels;

/// <summary>
/// Nine blocks jam a board. A swipe sends a block off the board its own way, but only once every block in its way has
/// gone; the board is clear when all nine have.
/// </summary>
sealed class Level383 : LevelBase
{
    /// <summary>Where each block leaves toward, and the blocks that stand in its way.</summary>
    static readonly (Vec way, int[] blockers)[] Ways =
    [
        (Vec.Left, []), (Vec.Right, [2]), (Vec.Right, []),
        (Vec.Down, [6]), (Vec.Right, [5]), (Vec.Up, [2]),
        (Vec.Right, [7, 8]), (Vec.Up, [1, 4]), (Vec.Down, []),
    ];

    public bool[] left = new bool[9];
    public required SwipeableItemV2[] items;
    public float speed = 200;
    public int count;

    protected override void Start()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var index = i;
            items[i].onSwiped.AddListener(() => Move(index, Ways[index].blockers, Ways[index].way));
        }
    }

    void Move(int index, int[] blockers, Vec direction)
    {
        // A block already on its way is not sent again: counted twice, it would clear the board with blocks on it.
        if (left[index] || blockers.Any(blocker => !left[blocker])) return;
        count++;
        var block = items[index].Node;
        block.ScaleTo((1, 0.9f), 0.25f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        block.MoveTo(direction * 5000, speed).Relative().SpeedBased().Ease(Ease.Linear);
        left[index] = true;
        var engine = block.Get<AudioSource>();
        engine.Play();
        this.WaitAndDo(2.5f, engine.Stop);
        if (count == 9) this.WaitAndDo(2, () => Win(null, 1.5f));
    }
}
