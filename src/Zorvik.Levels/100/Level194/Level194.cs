namespace Zorvik.Levels;

/// <summary>
/// A snowman of seven parts: each snaps onto its spot, the body's placing shows the spots of the head and the arms,
/// the head's those of the eyes and the nose, and the seventh placed part wins.
/// </summary>
sealed class Level194 : Component
{
    public required AudioClip snapSound;
    public required TriggerEmitter body, head, eye1, eye2, arm1, arm2, nose;
    public required Node headpos, eyepos1, eyepos2, nosepos, arm1pos, arm2pos;
    public bool eye1Snapped, eye2Snapped;
    public int count;

    /// <summary>Where the tick comes, clear of the snowman.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        foreach (var part in new[] { nose, eye1 })
            part.Get<DraggableItem>().DragStartedEvent.AddListener(() => part.Node.BringToFront());

        Place(body, "ballmedpos", () =>
        {
            headpos.Active = true;
            arm1pos.Active = true;
            arm2pos.Active = true;
        });
        Place(head, "headpos", () =>
        {
            eyepos1.Active = true;
            eyepos2.Active = true;
            nosepos.Active = true;
        });
        Place(arm1, "arm1pos");
        Place(arm2, "arm2pos");
        Place(nose, "nosepos");
        PlaceEye(eye1, () => eye1Snapped, () => eye1Snapped = true);
        PlaceEye(eye2, () => eye2Snapped, () => eye2Snapped = true);
    }

    void Place(TriggerEmitter part, string spot, Action? then = null) => part.OnTriggerEnter2d.AddListener(other =>
    {
        if (other.Name != spot) return;
        Snap(part, other);
        then?.Invoke();
        CheckWin();
    });

    void PlaceEye(TriggerEmitter eye, Func<bool> snapped, Action setSnapped) => eye.OnTriggerEnter2d.AddListener(other =>
    {
        if (other.Name != "eyepos" || snapped()) return;
        setSnapped();
        Snap(eye, other);
        other.Node.Active = false;
        CheckWin();
    });

    void Snap(TriggerEmitter part, Collider spot)
    {
        count += 1;
        var drag = part.Get<DraggableItem>();
        drag.OnPointerUp(null);
        drag.Disable();
        part.Node.WorldPosition = spot.Node.WorldPosition;
    }

    public void CheckWin()
    {
        snapSound.Play();
        if (count == 7) this.WinAfter(1, at: tickAt);
    }
}
