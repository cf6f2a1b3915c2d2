namespace Zorvik.Levels;

/// <summary>
/// A man and a zombie on a board of 4 columns by 5 rows. Each swipe moves the man a cell, and the zombie mirrors him:
/// the same way sideways, the other way up and down. Walls hold either back. Meeting in a cell is caught, and both go
/// back to their start; the man in the top right cell has got away.
/// </summary>
sealed class Level255 : Component
{
    public enum Dir { Left, Right, up, Down }

    public required Sprite manHappySprite;
    public required Node man, zombie;
    public float horMoveLength = 191, verMoveLength = 175;
    public required SwipeableItem item;
    public (int X, int Y) manPos = (2, 0), zombiePos = (2, 4);
    public (int X, int Y) manStartPos = (2, 0), zombieStartPos = (2, 4);
    public Vec manStartPosReal, zombieStartPosReal;

    /// <summary>Where the tick and the cross come, clear of the board's way out.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        (manStartPosReal, zombieStartPosReal) = (man.Position, zombie.Position);
        var sectors = new[] { Dir.up, Dir.Right, Dir.Down, Dir.Down, Dir.Left };
        for (var i = 0; i < sectors.Length; i++)
        {
            var dir = sectors[i];
            item.swipeOptions[i].onSwiped.AddListener(() => Swipe(dir));
        }
    }

    public void Swipe(Dir dir)
    {
        var length = dir is Dir.Left or Dir.Right ? horMoveLength : verMoveLength;
        var step = Step(dir);
        if (CanMove(manPos, dir))
        {
            manPos = (manPos.X + step.X, manPos.Y + step.Y);
            man.Position += new Vec(step.X, step.Y) * length;
            AudioManager.PlaySnap();
            var mirrored = dir switch { Dir.up => Dir.Down, Dir.Down => Dir.up, _ => dir };
            if (CanMove(zombiePos, mirrored))
            {
                var back = Step(mirrored);
                zombiePos = (zombiePos.X + back.X, zombiePos.Y + back.Y);
                zombie.Position += new Vec(back.X, back.Y) * length;
            }
        }
        CheckWinOrLose();
    }

    static (int X, int Y) Step(Dir dir) => dir switch
    {
        Dir.Left => (-1, 0), Dir.Right => (1, 0), Dir.up => (0, 1), _ => (0, -1),
    };

    /// <summary>The outer edges are closed, and three walls stand inside the board.</summary>
    public bool CanMove((int X, int Y) pos, Dir dir)
    {
        var (x, y) = pos;
        if (dir == Dir.up && x == 0 && y == 1) return false;
        if (x == 1 && dir == Dir.Left && y is 2 or 4) return false;
        if (x == 3 && dir == Dir.Right) return false;
        if (x == 0 && y == 2 && dir is Dir.Right or Dir.Down) return false;
        if (x == 0 && y == 4 && dir == Dir.Right) return false;
        if (x == 0 && dir == Dir.Left) return false;
        if (dir == Dir.up && y == 4) return false;
        if (dir == Dir.Down && y == 0) return false;
        return true;
    }

    /// <summary>A shared cell is caught, even on the way out.</summary>
    public void CheckWinOrLose()
    {
        if (manPos == zombiePos)
        {
            item.Enabled = false;
            Effects.Failure(this, tickAt).OnDestroyed(Res);
        }
        else if (manPos == (3, 4))
        {
            man.Get<Image>().Sprite = manHappySprite;
            item.Enabled = false;
            this.WinAfter(1, at: tickAt);
        }
    }

    public void Res()
    {
        (man.Position, zombie.Position) = (manStartPosReal, zombieStartPosReal);
        (manPos, zombiePos) = (manStartPos, zombieStartPos);
        item.Enabled = true;
    }
}
