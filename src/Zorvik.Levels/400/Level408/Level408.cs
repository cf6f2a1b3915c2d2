namespace Zorvik.Levels;

/// <summary>
/// A girl and her mother on a 4 × 4 board: a swipe slides the girl that way and her mother the other, each cell by
/// cell until the edge or the stone stops them. The mother reaching the girl wins.
/// </summary>
sealed class Level408 : LevelBase
{
    public enum Dir { left, right, up, down }

    /// <summary>Its swipe sectors are right, down, left and up, in that order.</summary>
    public required SwipeableItemV2 girl;

    /// <summary>Carries a <see cref="TriggerEmitter"/>.</summary>
    public required Node mom;

    /// <summary>Carries a <see cref="TriggerEmitter"/>.</summary>
    public required DraggableItemV2 rock;

    /// <summary>The sixteen cells, row by row from the top left.</summary>
    public required Node[] items;

    public bool isTouching;
    public int rockIndex = -1;
    public int girlIndex = 3, momIndex = 3;
    public bool isMoving;
    public required AudioClip kayma;

    /// <summary>
    /// While the mother still slides. A swipe then waits too: a second slide of hers beside the first would have her
    /// step both ways by turns for ever.
    /// </summary>
    bool momMoving;

    protected override void Start()
    {
        mom.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name != "girl") return;
            // The level's own tweens only: those of the bar and of an open pop-up are sheltered from this.
            Tweens.KillAll();
            Win();
        });
        var emitter = rock.Get<TriggerEmitter>();
        emitter.OnTriggerEnter2d.AddListener(other => isTouching |= other.Node.Name == "trig");
        emitter.OnTriggerExit2d.AddListener(other => isTouching &= other.Node.Name != "trig");
        rock.DragEndedEvent.AddListener(Place);
        (Dir Girl, Dir Mom)[] sectors = [(Dir.right, Dir.left), (Dir.down, Dir.up), (Dir.left, Dir.right), (Dir.up, Dir.down)];
        foreach (var (i, (way, opposite)) in sectors.Index())
            girl.swipeOptions[i].onSwiped.AddListener(() =>
            {
                if (isMoving || momMoving) return;
                Move(way);
                MoveMom(opposite);
            });
    }

    void Place()
    {
        if (!isTouching)
        {
            rockIndex = -1;
            return;
        }
        rockIndex = GetClosestItem();
        AudioManager.PlaySnap();
        rock.Node.WorldPosition = items[rockIndex].WorldPosition;
    }

    public void Move(Dir dir)
    {
        if (Free(girlIndex, dir) is not { } target)
        {
            isMoving = false;
            return;
        }
        isMoving = true;
        girlIndex = target;
        kayma.Play();
        girl.Node.MoveToWorld(items[target].WorldPosition, 1).OnComplete(() =>
        {
            if (items.All(item => item.Active)) Win();
            else Move(dir);
        });
    }

    public void MoveMom(Dir dir)
    {
        if (Free(momIndex, dir) is not { } target)
        {
            momMoving = false;
            return;
        }
        momMoving = true;
        momIndex = target;
        mom.MoveToWorld(items[target].WorldPosition, 1).OnComplete(() =>
        {
            if (items.All(item => item.Active)) Win();
            else MoveMom(dir);
        });
    }

    /// <summary>The neighbour of a cell that way, if it is on the board and not under the rock.</summary>
    int? Free(int index, Dir dir)
    {
        var (column, row) = ToVec(index);
        switch (dir)
        {
            case Dir.left: column--; break;
            case Dir.right: column++; break;
            case Dir.up: row--; break;
            case Dir.down: row++; break;
        }
        return column is < 0 or > 3 || row is < 0 or > 3 || (column, row) == ToVec(rockIndex) ? null : ToInt((column, row));
    }

    /// <summary>The cell nearest to the rock; of two as near, the first.</summary>
    public int GetClosestItem()
    {
        var closest = 0;
        for (var i = 1; i < items.Length; i++)
            if (Distance(i) < Distance(closest)) closest = i;
        return closest;

        float Distance(int i) => (items[i].WorldPosition - rock.Node.WorldPosition).Length;
    }

    /// <summary>A cell's column and row; −1, for no cell, matches none.</summary>
    public static (int Column, int Row) ToVec(int index) => (index % 4, (int)MathF.Floor(index / 4f));

    public static int ToInt((int Column, int Row) v) => v.Column + 4 * v.Row;
}
