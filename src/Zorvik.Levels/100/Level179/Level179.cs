namespace Zorvik.Levels;

/// <summary>
/// Four skydivers and one parachute. Divers 2 and 4 take the hands of diver 3, who wears the parachute, and diver 1
/// takes the free hand of diver 2; opened with all of them joined, the parachute lands the whole group. Opened any
/// sooner, it lands diver 3 alone, the loose ones fall away, and the sky is set out again.
/// </summary>
sealed class Level179 : Component
{
    public required AudioClip winSound, fallSound, snapSound;
    public float fallSpeed = 300;
    public required ButtonExtended parashuthè;
    public required Node solo, all;
    public required TriggerEmitter guy1R, guy2R, guy4L;
    public required DraggableItem guy1, guy2;
    public required Node guy3;
    public required Node guy2Phase2;
    public required DraggableItem guy4;
    public bool guy1Snapped, guy2Snapped, guy4Snapped;
    public readonly Vec[] pos = new Vec[4];

    protected override void Start()
    {
        pos[0] = guy1.Node.WorldPosition;
        pos[1] = guy2.Node.WorldPosition;
        pos[2] = guy3.WorldPosition;
        pos[3] = guy4.Node.WorldPosition;
        Joins(guy1R, "guy2L", guy1, () =>
        {
            guy1Snapped = true;
            guy1.Node.MoveUnder(guy2.Node);
            guy2Phase2.Active = true;
        });
        Joins(guy2R, "guy3L", guy2, () => guy2Snapped = true);
        Joins(guy4L, "guy3R", guy4, () => guy4Snapped = true);
        parashuthè.onPress.AddListener(OpenParachute);
    }

    /// <summary>
    /// The hand <paramref name="hand"/> of <paramref name="diver"/> takes the hand named <paramref name="other"/>: the
    /// diver clicks into place there and can no longer be dragged.
    /// </summary>
    void Joins(TriggerEmitter hand, string other, DraggableItem diver, Action joined)
    {
        hand.OnTriggerEnter2d.AddListener(that =>
        {
            if (that.Node.Name != other) return;
            AudioManager.instance.Play(snapSound);
            joined();
            diver.Enabled = false;
            diver.Node.WorldPosition += that.Node.WorldPosition - hand.Node.WorldPosition;
        });
    }

    void OpenParachute()
    {
        parashuthè.interactable = false;
        if (guy1Snapped && guy2Snapped && guy4Snapped)
        {
            foreach (var diver in new[] { guy1.Node, guy2.Node, guy3, guy4.Node }) diver.Active = false;
            all.Active = true;
            AudioManager.instance.Play(winSound);
            this.WinAfter(1.5f);
            return;
        }
        guy3.Active = false;
        solo.Active = true;
        guy4.Enabled = guy2.Enabled = guy1.Enabled = false;
        AudioManager.instance.Play(fallSound);
        if (!guy4Snapped) Fall(guy4.Node);
        if (!guy2Snapped) Fall(guy2.Node);
        if (!guy1Snapped || !guy2Snapped)
        {
            guy1.Node.MoveUnder(guy2.Node.Parent);
            Fall(guy1.Node);
        }
        this.WaitAndDo(2, () => Effects.Failure(this).OnDestroyed(Res));
    }

    void Fall(Node diver) => diver.MoveY(-3000, fallSpeed).Relative().SpeedBased().Id(this);

    public void Res()
    {
        parashuthè.interactable = true;
        Tweens.Kill(this);
        guy1.Node.MoveUnder(guy2.Node.Parent);
        guy1.Node.WorldPosition = pos[0];
        guy2.Node.WorldPosition = pos[1];
        guy3.WorldPosition = pos[2];
        guy4.Node.WorldPosition = pos[3];
        foreach (var diver in new[] { guy1, guy2, guy4 }) diver.OnPointerUp(null);
        foreach (var diver in new[] { guy4, guy2, guy1 }) diver.Enable();
        guy2Phase2.Active = false;
        solo.Active = false;
        guy3.Active = true;
        guy1Snapped = guy2Snapped = guy4Snapped = false;
    }
}
