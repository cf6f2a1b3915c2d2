namespace Zorvik.Levels;

/// <summary>
/// A brush that slides across a 4 × 4 floor, cell by cell, until the edge or the paint bucket stops it, painting every
/// cell it enters. The bucket, set down on a cell, makes it stop where it is needed; the whole floor painted wins.
/// </summary>
sealed class Level377 : LevelBase
{
    public enum Dir { left, right, up, down }

    public required SwipeableItemV2 brush;
    public required DraggableItemV2 bucket;
    public int bucketIndex = -1;
    public required Node[] items;
    public bool isTouching;
    public int brushIndex = 3;
    public bool isMoving;

    protected override void Start()
    {
        var emitter = bucket.Get<TriggerEmitter>();
        emitter.OnTriggerEnter2d.AddListener(other => isTouching |= other.Node.Name == "trig");
        emitter.OnTriggerExit2d.AddListener(other => isTouching &= other.Node.Name != "trig");
        bucket.DragEndedEvent.AddListener(Place);
        Dir[] sectors = [Dir.right, Dir.down, Dir.left, Dir.up];
        for (var i = 0; i < sectors.Length; i++)
        {
            var dir = sectors[i];
            brush.swipeOptions[i].onSwiped.AddListener(() =>
            {
                if (!isMoving) Move(dir);
            });
        }
    }

    void Place()
    {
        if (!isTouching)
        {
            bucketIndex = -1;
            return;
        }
        bucketIndex = GetClosestItem();
        AudioManager.PlaySnap();
        bucket.Node.WorldPosition = items[bucketIndex].WorldPosition;
    }

    public void Move(Dir dir)
    {
        var (column, row) = ToVec(brushIndex);
        switch (dir)
        {
            case Dir.left: column--; break;
            case Dir.right: column++; break;
            case Dir.up: row--; break;
            case Dir.down: row++; break;
        }
        if (column is < 0 or > 3 || row is < 0 or > 3 || (column, row) == ToVec(bucketIndex))
        {
            isMoving = false;
            return;
        }
        isMoving = true;
        brushIndex = ToInt((column, row));
        var cell = items[brushIndex];
        cell.Active = true;
        cell.Get<Image>().ColorTo(Color.White, 0.5f).Delay(0.5f);
        brush.Node.MoveToWorld(cell.WorldPosition, 1).OnComplete(() =>
        {
            if (items.All(item => item.Active)) Win(null, 1.5f);
            else Move(dir);
        });
    }

    /// <summary>The cell nearest to the bucket; of two as near, the lower.</summary>
    public int GetClosestItem()
    {
        var closest = 0;
        for (var i = 1; i < items.Length; i++)
            if (Distance(i) < Distance(closest)) closest = i;
        return closest;

        float Distance(int i) => (items[i].WorldPosition - bucket.Node.WorldPosition).Length;
    }

    /// <summary>A cell's column and row; −1, off the board, matches no cell.</summary>
    public static (int Column, int Row) ToVec(int index) => index < 0 ? (-1, -1) : (index % 4, index / 4);

    public static int ToInt((int Column, int Row) v) => v.Column + 4 * v.Row;
}
