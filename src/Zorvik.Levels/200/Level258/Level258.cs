namespace Zorvik.Levels;

/// <summary>
/// Clean plates go into the area tagged "Player", dirty ones into the area tagged "Enemy", but a dirty plate only
/// while fewer dirty than clean plates have gone in: each clean plate put away makes room for one dirty one. The
/// third dirty plate in wins. Pressing the cupboard and the counter opens them.
/// </summary>
sealed class Level258 : Component
{
    public required AudioClip openSound, openSound2, smileSound;
    public required List<TriggerEmitter> cleanPlates, dirtyPlates;
    public required List<Node> placedCleanPlates, placedDirtyPlates;

    /// <summary>The sad face, then the smiling one.</summary>
    public required List<Node> faces;

    public required ButtonExtended closet, counter;
    public required Node closetClosed, closetOpen, counterClosed, counterOpen;
    public int placedCleanPlateCount, placedDirtyPlateCount;

    /// <summary>Where the tick comes, clear of the plates.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        closet.onPress.AddListener(OpenCloset);
        counter.onPress.AddListener(OpenCounter);
        foreach (var plate in cleanPlates) plate.OnTriggerEnter2d.AddListener(other => OnCleanPlate(plate, other));
        foreach (var plate in dirtyPlates) plate.OnTriggerEnter2d.AddListener(other => OnDirtyPlate(plate, other));
    }

    void OpenCloset()
    {
        openSound2.Play();
        closet.Node.Active = false;
        closetClosed.Active = false;
        closetOpen.Active = true;
    }

    void OpenCounter()
    {
        openSound.Play();
        counterOpen.Active = true;
    }

    void OnCleanPlate(TriggerEmitter plate, Collider other)
    {
        if (other.Tag != "Player") return;
        AudioManager.PlaySnap();
        placedCleanPlates[placedCleanPlateCount].Active = true;
        placedCleanPlateCount++;
        plate.Node.Active = false;
    }

    void OnDirtyPlate(TriggerEmitter plate, Collider other)
    {
        if (other.Tag != "Enemy" || placedDirtyPlateCount >= placedCleanPlateCount) return;
        placedDirtyPlates[placedDirtyPlateCount].Active = true;
        placedDirtyPlateCount++;
        AudioManager.PlaySnap();
        plate.Node.Active = false;
        if (placedDirtyPlateCount != 3) return;
        faces[0].ReplaceWith(faces[1]);
        smileSound.Play();
        this.WinAfter(0.5f, at: tickAt);
    }
}
