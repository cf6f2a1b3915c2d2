namespace Zorvik.Levels;

/// <summary>
/// The five and the three can be carried about, but each glides back to its place when let go. Once the three meets
/// the five they trade places for good, and the kid is pleased.
/// </summary>
sealed class Level254 : Component
{
    public required AudioClip happySound;
    public required Image kid;
    public required Sprite kidHappySprite;
    public required DraggableItem five, three;
    public Vec fivePos, threePos;
    public bool over;

    /// <summary>Where the tick comes, clear of the numbers.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        (fivePos, threePos) = (five.Node.WorldPosition, three.Node.WorldPosition);
        five.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(_ => Swap());
        GoesBack(three, threePos);
        GoesBack(five, fivePos);
    }

    void GoesBack(DraggableItem number, Vec home)
    {
        number.DragStartedEvent.AddListener(() => Tweens.Kill(number));
        number.DragEndedEvent.AddListener(() =>
        {
            if (!over) number.Node.MoveToWorld(home, 1).Id(number);
        });
    }

    void Swap()
    {
        // Once they have swapped, a later touch must not start them off again.
        if (over) return;
        over = true;
        foreach (var number in new[] { five, three })
        {
            number.dragging = false;
            number.Disable();
        }
        five.Node.MoveToWorld(threePos, 1);
        three.Node.MoveToWorld(fivePos, 1).OnComplete(() =>
        {
            AudioManager.instance.Play(happySound);
            kid.Sprite = kidHappySprite;
            this.WinAfter(1, at: tickAt);
        });
    }
}
