namespace Zorvik.Levels;

/// <summary>
/// A line that can be dragged, with a face on either side. The right face keeps to twice the line's way from where
/// it began, as a reflection does from a mirror. The line's first contact snaps it and the right face onto the left
/// face's place, and wins.
/// </summary>
sealed class Level286 : Component
{
    /// <summary>The line and the faces share one parent, in which the line begins at its origin.</summary>
    public required Node line, faceR, faceL;

    public Vec faceRStartPos;

    protected override void Start()
    {
        faceRStartPos = faceR.Position;
        line.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(_ => Touched());
    }

    protected override void LateUpdate() => faceR.Position = faceRStartPos + line.Position * 2;

    void Touched()
    {
        line.Get<TriggerEmitter>().Enabled = false;
        line.Get<DraggableItem>().Disable();
        faceR.Position = line.Position = faceL.Position;
        AudioManager.PlaySnap();
        this.WinAfter(1);
    }
}
