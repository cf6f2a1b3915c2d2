namespace Zorvik.Levels;

/// <summary>
/// A three by three grid of tiles, swiped to trade places with their neighbours or to slide into an empty cell, so that
/// a path forms; the lion, led along it to its goal, wins.
/// </summary>
sealed class Level195 : Component
{
    const float Pitch = 165, Slide = 0.25f;

    public required AudioClip slideSound, snapSound;
    public required TriggerEmitter lion;

    /// <summary>The grid in row order from the top left, an empty entry for an empty cell.</summary>
    public List<SwipeableItem?> items = [];

    /// <summary>Where the tick comes, clear of the lion's goal.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        foreach (var item in items.ToArray())
        {
            if (item is null) continue;
            item.swipeOptions[0].onSwiped.AddListener(() => SwipeUp(item));
            item.swipeOptions[1].onSwiped.AddListener(() => SwipeRight(item));
            item.swipeOptions[2].onSwiped.AddListener(() => SwipeDown(item));
            item.swipeOptions[3].onSwiped.AddListener(() => SwipeDown(item));
            item.swipeOptions[4].onSwiped.AddListener(() => SwipeLeft(item));
        }
        lion.OnTriggerEnter2d.AddListener(other =>
        {
            lion.Get<DraggableItem>().Disable();
            lion.Node.WorldPosition = other.Node.WorldPosition;
            snapSound.Play();
            this.WinAfter(1, at: tickAt);
        });
    }

    public void SwipeUp(SwipeableItem item)
    {
        var i = items.IndexOf(item);
        if (i <= 2) return;
        Move(i, i - 3, (0, Pitch));
    }

    public void SwipeDown(SwipeableItem item)
    {
        var i = items.IndexOf(item);
        if (i > 5) return;
        Move(i, i + 3, (0, -Pitch));
    }

    public void SwipeLeft(SwipeableItem item)
    {
        var i = items.IndexOf(item);
        if (i % 3 == 0) return;
        Move(i, i - 1, (-Pitch, 0));
    }

    public void SwipeRight(SwipeableItem item)
    {
        var i = items.IndexOf(item);
        if (i % 3 == 2) return;
        Move(i, i + 1, (Pitch, 0));
    }

    /// <summary>The tile at <paramref name="i"/> goes by <paramref name="way"/>, and whatever is at j comes the other way.</summary>
    void Move(int i, int j, Vec way)
    {
        Tweens.Complete("move");
        var tile = items[i]!;
        tile.Node.BringToFront();
        if (items[j] is { } neighbour) Along(neighbour.Node, -way);
        Along(tile.Node, way);
        (items[i], items[j]) = (items[j], items[i]);
        slideSound.Play();
    }

    static void Along(Node node, Vec way)
    {
        if (way.X != 0) node.MoveX(way.X, Slide).Relative().Id("move");
        else node.MoveY(way.Y, Slide).Relative().Id("move");
    }
}
