namespace Zorvik.Levels;

/// <summary>
/// The jump button sends the cat off. With the cloud's height inside the expected range it hops onto the cloud and
/// on across; otherwise it falls, the cross shows, and the cat, the button and the cloud are ready again.
/// </summary>
sealed class Level243 : Component
{
    public required AudioClip failSound, jumpSound;
    public required Node cat;
    public required Button btnJump;
    public required Node cloud;
    public float jumpDur = 2;

    /// <summary>The lower and the upper bound, both left out, of the cloud's height for the hop.</summary>
    public Vec cloudExpectedRanges;

    public required Node[] failPosesT, winPosesT;
    public Vec[] failPoses = [];
    public Vec catStartPos;

    DraggableItem cloudDrag = null!;

    protected override void Start()
    {
        catStartPos = cat.Position;
        failPoses = [.. failPosesT.Select(point => point.WorldPosition)];
        cloudDrag = cloud.Get<DraggableItem>();
        btnJump.OnClick(Jump);
    }

    void Jump()
    {
        btnJump.Interactable = false;
        cloudDrag.dragging = false;
        cloudDrag.Enabled = false;
        if (cloud.Position.Y > cloudExpectedRanges.X && cloud.Position.Y < cloudExpectedRanges.Y)
        {
            jumpSound.Play();
            Hop(winPosesT[0], winPosesT[1]).OnComplete(() =>
                Hop(winPosesT[2], winPosesT[3]).OnComplete(() => Effects.Success(this).WinOnDestroyed()));
            return;
        }
        failSound.Play();
        cat.FollowPath([.. failPoses.Select(InCatSpace)], jumpDur, smooth: true).OnComplete(() =>
            Effects.Failure(this).OnDestroyed(() =>
            {
                cat.Position = catStartPos;
                btnJump.Interactable = true;
                cloudDrag.Enabled = true;
            }));
    }

    /// <summary>Half of the hop across, by way of one point to another, as they are now.</summary>
    Tween Hop(Node over, Node onto) =>
        cat.FollowPath([InCatSpace(over.WorldPosition), InCatSpace(onto.WorldPosition)], jumpDur * 0.5f, smooth: true)
            .Ease(Ease.Linear);

    Vec InCatSpace(Vec world) => cat.Parent.ToLocal(world) ?? cat.Position;
}
