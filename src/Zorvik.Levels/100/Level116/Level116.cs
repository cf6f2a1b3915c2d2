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
    public bool ketSnapped, anvilTouch;

    protected override void Start()
    {
        var ketEmitter = ket.Get<TriggerEmitter>();
        var anvilEmitter = anvil.Get<TriggerEmitter>();
        ketEmitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            AudioManager.PlaySnap();
            ketSnapped = true;
        });
        ketEmitter.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            ketImage.Node.Position = Vec.Zero;
            ketSnapped = false;
        });
        ket.DragEndedEvent.AddListener(() =>
        {
            if (!ketSnapped) return;
            ket.Node.WorldPosition = ketOnTaht.WorldPosition;
            ketImage.Node.Position = Vec.Zero;
        });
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
        if (ketSnapped) ketImage.Node.WorldPosition = ketOnTaht.WorldPosition;
    }
}
