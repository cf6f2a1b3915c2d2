namespace Zorvik.Levels;

/// <summary>
/// The cat jumps when its button is pressed. From the floor it falls short of the ledge and comes back; but with the
/// button raised above the mark it steps on the button itself, and from there up onto the ledge.
/// </summary>
sealed class Level404 : LevelBase
{
    public required Node cat;

    /// <summary>Where the cat steps, and which the player may move.</summary>
    public required Button jumpBtn;

    /// <summary>The height that the jump button must be above.</summary>
    public required Node refPoint;

    public required Node fallPoint, targetPoint;
    public required AudioClip failSound, jumpSound;
    public Vec catStartPos;

    protected override void Start() => catStartPos = cat.WorldPosition;

    public void ButtonJump()
    {
        jumpBtn.Interactable = false;
        if (jumpBtn.Node.WorldPosition.Y > refPoint.WorldPosition.Y)
        {
            jumpSound.Play();
            new Sequence().Append(Jump(jumpBtn.Node, 300)).Append(Jump(targetPoint, 300)).OnComplete(() => Win(Node, 1.5f));
            return;
        }
        failSound.Play();
        Jump(fallPoint, 500).OnComplete(() =>
        {
            cat.WorldPosition = catStartPos;
            jumpBtn.Interactable = true;
        });
    }

    /// <summary>One jump of a second onto where that thing is now.</summary>
    Tween Jump(Node onto, float power) => cat.JumpTo(cat.Parent.ToLocal(onto.WorldPosition) ?? cat.Position, power, 1);
}
