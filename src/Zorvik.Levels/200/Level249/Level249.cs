namespace Zorvik.Levels;

/// <summary>
/// The cat can be dragged about, and jumps at the press of a key. From far enough to the right it clears the gap and
/// the level is won; from anywhere else it falls short, the cross shows, and it is put back where it began.
/// </summary>
sealed class Level249 : Component
{
    public required AudioClip failSound, jumpSound;

    /// <summary>The cat, which also carries its drag.</summary>
    public required Node cat;

    /// <summary>The least x of the cat from which the jump gets across.</summary>
    public float catMinXToWin = 100;

    public required Button btnJump;

    /// <summary>How long the fall takes; the jump across takes half of it.</summary>
    public float jumpDur = 2;

    /// <summary>The way points of the fall, in order, and of the jump across, of which the first two are used.</summary>
    public required Node[] failPosesT, winPosesT;

    public Vec[] failPoses = [];
    public Vec catStartPos;

    /// <summary>Where the tick comes, clear of the cat and the gap.</summary>
    public Node? tickAt;

    DraggableItem drag = null!;

    protected override void Start()
    {
        catStartPos = cat.Position;
        drag = cat.Get<DraggableItem>();
        btnJump.OnClick(Jump);
    }

    void Jump()
    {
        btnJump.Interactable = false;
        drag.dragging = false;
        drag.Enabled = false;
        if (cat.X >= catMinXToWin)
        {
            jumpSound.Play();
            cat.FollowPath(Way(winPosesT[..2]), jumpDur * 0.5f, smooth: true).Ease(Ease.Linear)
                .OnComplete(() => this.WinAfter(1, at: tickAt));
            return;
        }
        failSound.Play();
        failPoses = [.. failPosesT.Select(point => point.WorldPosition)];
        cat.FollowPath(Way(failPosesT), jumpDur, smooth: true).Ease(Ease.Linear).OnComplete(() =>
            Effects.Failure(this).OnDestroyed(() =>
            {
                cat.Position = catStartPos;
                btnJump.Interactable = true;
                drag.Enable();
            }));
    }

    /// <summary>The world positions of the way points, as the cat's own positions.</summary>
    Vec[] Way(Node[] points) => [.. points.Select(point => cat.Parent.ToLocal(point.WorldPosition) ?? point.Position)];
}
