namespace Zorvik.Levels;

/// <summary>
/// A stack of three columns of three: an item swiped up or down swaps with its neighbour in the column, and a row of
/// three alike vanishes, the items above falling into its place. Once the stack is gone, the girl comes down to the
/// boy and the level is won.
/// </summary>
sealed class Level438 : LevelBase
{
    public required AudioClip flipoff, disappearBlip, ciceginAcmasi;
    public required Node girl, boy, heart;

    /// <summary>The left, middle and right columns, from the top row down; a cleared place is null.</summary>
    public required Level438_item?[] items1, items2, items3;

    public bool done1, done2, done3;

    Level438_item?[][] Columns => [items1, items2, items3];

    /// <summary>Looks at the stack a moment after a swap or a fall; every call runs on its own.</summary>
    public async void Check()
    {
        flipoff.Play();
        await Clock.Delay(0.5f);

        if (items1[2] is not null && Alike(2))
        {
            var bottom = Places(2);
            Clear(2);
            if (items1[1] is not null)
            {
                var middle = Places(1);
                Fall(1, bottom);
                if (items1[0] is not null) Fall(0, middle);
                Check();
                return;
            }
            done3 = true;
        }
        if (items1[1] is not null && Alike(1))
        {
            var middle = Places(1);
            Clear(1);
            if (items1[0] is not null) Fall(0, middle);
            done2 = true;
        }
        if (items1[0] is not null && Alike(0))
        {
            Clear(0);
            done1 = true;
        }
        // Every check that comes after the last row would find the stack empty again: only the first goes on.
        if (items1.Any(item => item is not null) || over) return;
        over = true;
        girl.MoveWorldY(boy.WorldPosition.Y, 1).OnComplete(() =>
        {
            heart.Active = true;
            Win();
            ciceginAcmasi.Play();
        });
    }

    bool Alike(int row) => items2[row]?.id == items1[row]!.id && items3[row]?.id == items1[row]!.id;

    Vec[] Places(int row) => [.. Columns.Select(column => column[row]!.Node.WorldPosition)];

    void Clear(int row)
    {
        foreach (var column in Columns)
        {
            column[row]!.Node.Destroy();
            column[row] = null;
        }
        disappearBlip.Play();
    }

    /// <summary>Each column's item in that row drops one place, to where that column's lower item was.</summary>
    void Fall(int row, Vec[] places)
    {
        foreach (var (column, place) in Columns.Zip(places))
        {
            var item = column[row]!;
            (column[row + 1], column[row]) = (item, null);
            item.Node.WorldPosition = place;
            item.row++;
        }
    }
}

/// <summary>One item of the stack, which knows its kind, its row and its column.</summary>
sealed class Level438_item : Component
{
    public int id, row, colid;
    public Level438 script = null!;
    public Level438_item?[] items = [];

    protected override void Start()
    {
        script = Scenes.Canvas.All<Level438>().First();
        items = colid switch { 0 => script.items1, 1 => script.items2, _ => script.items3 };
    }

    public void SwipedUp()
    {
        // The edge is looked at first, so that no place above the top is ever asked for.
        if (row == 0 || items[row - 1] is not { } above) return;
        SwapWith(above);
        above.row++;
        row--;
        script.Check();
    }

    public void SwipedDown()
    {
        if (row == 2 || items[row + 1] is not { } below) return;
        SwapWith(below);
        below.row--;
        row++;
        script.Check();
    }

    void SwapWith(Level438_item other)
    {
        (other.Node.WorldPosition, Node.WorldPosition) = (Node.WorldPosition, other.Node.WorldPosition);
        (items[row], items[other.row]) = (other, this);
    }
}
