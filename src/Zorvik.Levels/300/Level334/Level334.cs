namespace Zorvik.Levels;

/// <summary>
/// The sick one walks to the others. Put into the doorway, it is shut in and the door may be moved; moved away within
/// two seconds, it carries the sick one off and the level is won, or else the door opens and lets it out again.
/// Reaching the others shows the failure, and the level is put back as it was.
/// </summary>
sealed class Level334 : Component
{
    public required AudioClip doorAudio;
    public required Image door;
    public required Sprite doorOpenSprite, doorCloseSprite;
    public float sickSpeed = 100;
    public required TriggerEmitter sick;
    public required Node sickTarget;
    public float doorMinDist = 50;

    public Node sickRT = null!;
    public DraggableItem sickDI = null!;
    public Vec doorStartPos, sickStartPos;
    public bool isDoorRemoved, over, firstTouch;

    DraggableItem doorDI = null!;
    Collider doorCollider = null!;

    protected override void Start()
    {
        (doorStartPos, sickStartPos) = (door.Node.Position, sick.Node.Position);
        (sickRT, sickDI) = (sick.Node, sick.Get<DraggableItem>());
        (doorDI, doorCollider) = (door.Get<DraggableItem>(), door.Get<Collider>());
        sick.OnTriggerEnter2d.AddListener(_ => ShutIn());
        sickDI.DragStartedEvent.AddListener(() => doorCollider.Enabled = true);
    }

    protected override void Update()
    {
        if (over) return;
        isDoorRemoved = (door.Node.Position - doorStartPos).Length > doorMinDist;
        if (!sickDI.dragging && sickRT.Active)
            sickRT.Position += (sickTarget.Position - sickRT.Position).Normalized * (sickSpeed * Clock.Delta);
        if ((sickRT.Position - sickTarget.Position).Length >= 20) return;
        over = true;
        Effects.Failure(this).OnDestroyed(() =>
        {
            over = false;
            door.Sprite = doorOpenSprite;
            sickRT.Position = sickStartPos;
            sickRT.Show();
            sick.Get<AudioSource>().Play();
            door.Node.Position = doorStartPos;
        });
    }

    void ShutIn()
    {
        if (!firstTouch)
        {
            firstTouch = true;
            return;
        }
        // While the failure shows, the sick one is already on its way back to the start: it isn't shut in.
        if (over) return;
        doorCollider.Enabled = false;
        sickDI.Disable();
        AudioManager.PlaySnap();
        sickRT.Hide();
        doorDI.Enable();
        door.Sprite = doorCloseSprite;
        this.WaitAndDo(2, Outcome);
    }

    void Outcome()
    {
        if (isDoorRemoved)
        {
            GameManager.WinGame(this, 1);
            return;
        }
        doorDI.Disable();
        door.Sprite = doorOpenSprite;
        sickRT.Position = sickStartPos;
        sickDI.Enable();
        sickRT.Show();
        sick.Get<AudioSource>().Play();
        doorAudio.Play();
    }
}
