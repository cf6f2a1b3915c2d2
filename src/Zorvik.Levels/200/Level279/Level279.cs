namespace Zorvik.Levels;

/// <summary>
/// Three swipes, each of its own press, in their order: the first strikes the ninja's first pose, the second his
/// next, the third wins. A swipe out of order is ignored and leaves the press unspent; once one counts, no other does
/// until the button has been let go.
/// </summary>
sealed class Level279 : Component
{
    public required AudioClip ses;
    public required Image ninja;
    public required Sprite[] ninjaSprites;

    /// <summary>Its seven sectors, in order, are taken for the steps 1, 0, 1, 1, 0, 2 and 2.</summary>
    public required SwipeableItem item;

    public int count;
    public bool isFresh = true;

    /// <summary>Where the tick comes, clear of the melon and the ninja.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        int[] steps = [1, 0, 1, 1, 0, 2, 2];
        for (var i = 0; i < steps.Length; i++)
        {
            var dir = steps[i];
            item.swipeOptions[i].onSwiped.AddListener(() => Swipe(dir));
        }
    }

    protected override void Update()
    {
        if (Input.WentUp) isFresh = true;
    }

    public void Swipe(int dir)
    {
        if (!isFresh) return;
        switch (dir)
        {
            case 0 when count == 0:
                Pose(0);
                count = 1;
                break;
            case 1 when count == 1:
                Pose(1);
                count = 2;
                break;
            case 2 when count == 2:
                AudioManager.instance.Play(ses);
                this.WinAfter(0.5f, at: tickAt);
                count = 3;
                break;
        }
    }

    void Pose(int index)
    {
        AudioManager.instance.Play(ses);
        ninja.Sprite = ninjaSprites[index];
        isFresh = false;
    }
}
