namespace Zorvik.Levels;

/// <summary>
/// The cat is seated on one end of the seesaw and the anvil dropped on the mark at the other: the anvil falls, the
/// level's animation plays, and the level is won.
/// </summary>
sealed class Level116 : Component
{
    public required DraggableItem brid, epıl, ket;
    public required Image ketImage;
    public required DraggableItem anvil;
    public required Node ketOnTaht, anvilFallPos;
    public bool anvilTouch;

    /// <summary>Whether the cat sits on its end of the seesaw.</summary>
    public bool ketSnapped => seat.Taken;

    Seat seat = null!;

    protected override void Start()
    {
        seat = new Seat(ket, ketImage, ketOnTaht);
        var anvilEmitter = anvil.Get<TriggerEmitter>();
        foreach (var item in new[] { brid, epıl, ket, anvil })
        {
            item.DragStartedEvent.AddListener(() => item.Node.Children[0].Active = false);
            item.DragEndedEvent.AddListener(() => item.Node.Children[0].Active = true);
        }
        anvilEmitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag == "Enemy") anvilTouch = true;
        });
        anvilEmitter.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag == "Enemy") anvilTouch = false;
        });
        anvil.DragEndedEvent.AddListener(() =>
        {
            if (!ketSnapped || !anvilTouch) return;
            this.Get<Animator>().Play("anim");
            anvil.Node.Children[0].Active = false;
            // The drag has just ended, so it is switched off rather than released again: a release here would raise
            // this very handler once more, and for ever.
            anvil.Enabled = false;
            anvil.Node.MoveToWorld(anvilFallPos.WorldPosition, 1).Ease(Ease.InCirc);
            this.WinAfter(3);
        });
    }

    protected override void LateUpdate()
    {
        seat.Keep();
    }
}
