namespace Zorvik.Levels;

/// <summary>
/// The jump button sends the cat through one of two fixed flights: onto the far peak if its mountain has been brought
/// past the threshold, and down into the gap if not, after which the cat, its mountain and the button are set back.
/// </summary>
sealed class Level236 : Component
{
    public required DraggableItem mountain;
    public required AudioClip fallSound, jumpSound;
    public required Button btn;
    public required Node cat;
    public required Node successPos;
    public required Node[] fallJumpPos, successJumpPos;
    public Vec catParentStartPos, catStartPos;

    /// <summary>Where the tick comes, clear of the landing.</summary>
    public Node? tickAt;

    Vec[] fallWay = [], successWay = [];

    protected override void Start()
    {
        catParentStartPos = cat.Parent.WorldPosition;
        catStartPos = cat.WorldPosition;
        fallWay = [.. fallJumpPos.Select(point => point.WorldPosition)];
        successWay = [.. successJumpPos.Select(point => point.WorldPosition)];
        btn.OnClick(Jump);
    }

    void Jump()
    {
        btn.Interactable = false;
        mountain.Disable();
        if (cat.WorldPosition.X > successPos.WorldPosition.X)
        {
            jumpSound.Play();
            Fly(successWay, 0.8f);
            this.WinAfter(1.5f, at: tickAt);
        }
        else
        {
            fallSound.Play();
            Fly(fallWay, 1.5f);
            this.WaitAndDo(1.5f, () => Effects.Failure(this).OnDestroyed(Res));
        }
    }

    /// <summary>A smooth flight through the way points, which are where they were at the start.</summary>
    void Fly(Vec[] way, float seconds) =>
        cat.FollowPath([.. way.Select(point => cat.Parent.ToLocal(point) ?? point)], seconds, smooth: true);

    void Res()
    {
        cat.Parent.WorldPosition = catParentStartPos;
        cat.WorldPosition = catStartPos;
        btn.Interactable = true;
        mountain.Enable();
    }
}
