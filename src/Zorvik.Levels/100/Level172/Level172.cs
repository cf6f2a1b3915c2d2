namespace Zorvik.Levels;

/// <summary>
/// A cat that goes out at one edge of the screen comes back in at the other: its copy stays one canvas width away
/// while either is dragged. It must eat the drumstick and the cheese before the fish; the fish eaten last wins, and
/// eaten any sooner it fails the attempt and the kitchen is set out again.
/// </summary>
sealed class Level172 : Component
{
    public required AudioClip eatSound;
    public required Node canvas, cat1, cat2;
    public required Node but, cheese, fish;
    public bool cat1Pressing, cat2Pressing;
    public Vec cat1SP, butSP, cheeseSP, fishSP;
    public int count;

    DraggableItem cat1DG = null!, cat2DG = null!;

    protected override void Start()
    {
        (cat1SP, butSP, cheeseSP, fishSP) = (cat1.WorldPosition, but.WorldPosition, cheese.WorldPosition, fish.WorldPosition);
        cat1DG = cat1.Get<DraggableItem>();
        cat2DG = cat2.Get<DraggableItem>();
        cat1DG.DragStartedEvent.AddListener(() => cat1Pressing = true);
        cat1DG.DragEndedEvent.AddListener(() => cat1Pressing = false);
        cat2DG.DragStartedEvent.AddListener(() => cat2Pressing = true);
        cat2DG.DragEndedEvent.AddListener(() => cat2Pressing = false);
        cat1.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(asd);
        cat2.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(asd);
    }

    protected override void LateUpdate()
    {
        if (cat1Pressing) PlaceCopy(cat1, cat2);
        else if (cat2Pressing) PlaceCopy(cat2, cat1);
    }

    /// <summary>The other cat one canvas width away: to the right while this one is past the left half-width.</summary>
    void PlaceCopy(Node from, Node copy)
    {
        var (x, w) = (from.Position.X, canvas.Size.X);
        copy.Position = (x < -w / 2 ? x + w : x - w, from.Position.Y);
    }

    public void asd(Collider other)
    {
        switch (other.Node.Name)
        {
            case "but" or "cheese":
                count += 1;
                AudioManager.instance.Play(eatSound);
                other.Node.Active = false;
                break;
            case "fish" when count == 2:
                fish.Active = false;
                AudioManager.instance.Play(eatSound);
                this.WinAfter(0.5f);
                break;
            case "fish":
                cat1DG.OnPointerUp(null);
                cat2DG.OnPointerUp(null);
                cat1DG.Enabled = false;
                cat2DG.Enabled = false;
                this.WaitAndDo(0.5f, () => Effects.Failure(this).OnDestroyed(Res));
                break;
        }
    }

    public void Res()
    {
        count = 0;
        but.Active = true;
        cheese.Active = true;
        fish.Active = true;
        cat1.WorldPosition = cat1SP;
        but.WorldPosition = butSP;
        cheese.WorldPosition = cheeseSP;
        fish.WorldPosition = fishSP;
        // The copy goes back with cat 1, or it would be left standing by the fish as a second cat.
        PlaceCopy(cat1, cat2);
        cat1DG.Enabled = true;
        cat2DG.Enabled = true;
    }
}
