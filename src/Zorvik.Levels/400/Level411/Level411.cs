namespace Zorvik.Levels;

/// <summary>
/// A see-saw. <see cref="ket"/> is seated on one end of the board; the <see cref="anvil"/> grows with each bale it
/// eats, and let go on the other end once it is twice its size, it drops and launches <see cref="ket"/>. The level's
/// animator plays the launch, and the tick follows three seconds later.
/// </summary>
sealed class Level411 : Component
{
    /// <summary>Each of the five has a first child that is hidden while it is dragged.</summary>
    public required DraggableItem saman1, saman2, saman3, ket, anvil;

    /// <summary>What is seen of <see cref="ket"/>: it sits on the seat while <see cref="ket"/> is still held.</summary>
    public required Image ketImage;

    public required Node ketOnTaht, anvilFallPos;
    public required AudioClip cowEat;
    public bool anvilTouch;

    /// <summary>Whether <see cref="ket"/> sits on its end of the board.</summary>
    public bool ketSnapped => seat.Taken;

    Seat seat = null!;

    protected override void Start()
    {
        seat = new Seat(ket, ketImage, ketOnTaht);

        var anvilTrigger = anvil.Node.Get<TriggerEmitter>();
        anvilTrigger.OnTriggerEnter2d.AddListener(AnvilEntered);
        anvilTrigger.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag == "Enemy") anvilTouch = false;
        });

        foreach (var item in new[] { saman1, saman2, saman3, ket, anvil })
        {
            item.DragStartedEvent.AddListener(() => item.Node.Children[0].Active = false);
            item.DragEndedEvent.AddListener(() => item.Node.Children[0].Active = true);
        }
        // Added last, so that it runs after the listener above has shown the anvil's first child again.
        anvil.DragEndedEvent.AddListener(Launch);
    }

    protected override void LateUpdate()
    {
        seat.Keep();
    }

    void AnvilEntered(Collider other)
    {
        if (other.Tag == "Enemy") anvilTouch = true;
        if (other.Tag != "Top") return;
        other.Node.Active = false;
        var s = anvil.Node.Scale.X switch
        {
            1f => 1.3f,
            1.3f => 1.6f,
            1.6f => 2f,
            var same => same,
        };
        anvil.Node.Scale = (s, s);
        cowEat.Play();
    }

    void Launch()
    {
        if (!ketSnapped || !anvilTouch || anvil.Node.Scale.X != 2f) return;
        Node.Get<Animator>().Play("anim");
        anvil.Node.Children[0].Active = false;
        // Switched off, not Disable(): this runs inside the drag's own end, which Disable() would raise again.
        anvil.Enabled = false;
        anvil.Node.MoveToWorld(anvilFallPos.WorldPosition, 1).Ease(Ease.InCirc);
        this.WaitAndDo(3, () => Effects.Success(this).WinOnDestroyed());
    }
}
