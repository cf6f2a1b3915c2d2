namespace Zorvik.Levels;

/// <summary>
/// A cow that grows with each piece of hay it eats, three times, to twice its size; let go then on the catapult's seat
/// (tagged "Enemy"), it works the catapult: the level's animator plays "anim", the cow drops to
/// <see cref="anvilFallPos"/>, and the tick follows three seconds later. Every draggable thing hides its first child
/// while it is carried.
/// </summary>
sealed class Level466 : Component
{
    public required AudioClip pickup, mancinikHareket, cowEat;

    /// <summary>The three pieces of hay, tagged "Top".</summary>
    public required DraggableItem saman1, saman2, saman3;

    public required DraggableItem ket;
    public required Image ketImage;

    /// <summary>The cow, whose node also carries a trigger emitter.</summary>
    public required DraggableItem anvil;

    public required Node anvilFallPos;

    /// <summary>The cow touches the seat.</summary>
    public bool anvilTouch;

    protected override void Start()
    {
        var trigger = anvil.Get<TriggerEmitter>();
        trigger.OnTriggerEnter2d.AddListener(Entered);
        trigger.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag == "Enemy") anvilTouch = false;
        });
        foreach (var item in new[] { saman1, saman2, saman3, ket, anvil })
        {
            var shown = item.Node.Children[0];
            item.DragStartedEvent.AddListener(() =>
            {
                shown.Active = false;
                if (item == anvil) pickup.Play();
            });
            item.DragEndedEvent.AddListener(() => shown.Active = true);
        }
        anvil.DragEndedEvent.AddListener(Dropped);
    }

    void Entered(Collider other)
    {
        if (other.Tag == "Enemy") anvilTouch = true;
        if (other.Tag != "Top") return;
        other.Node.Active = false;
        var cow = anvil.Node;
        if (cow.Scale.X == 1f) cow.Scale = (1.3f, 1.3f);
        else if (cow.Scale.X == 1.3f) cow.Scale = (1.6f, 1.6f);
        else if (cow.Scale.X == 1.6f) cow.Scale = (2f, 2f);
        cowEat.Play();
    }

    void Dropped()
    {
        if (!anvilTouch || anvil.Node.Scale.X != 2f) return;
        this.Get<Animator>().Play("anim");
        anvil.Node.Children[0].Active = false;
        anvil.Enabled = false;
        anvil.Node.MoveToWorld(anvilFallPos.WorldPosition, 1).Ease(Ease.InCirc);
        this.WinAfter(3);
        mancinikHareket.Play();
    }
}
