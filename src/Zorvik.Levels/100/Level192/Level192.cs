namespace Zorvik.Levels;

/// <summary>
/// Go drives the car forwards, away from the garage, and the level fails; with the gear lever in its slot the car
/// backs the other way, and the level is won.
/// </summary>
sealed class Level192 : Component
{
    public required AudioClip carSound;
    public required Node car;
    public required TriggerEmitter kol;
    public required Button btnGo;
    public Vec[] pos = new Vec[2];
    public bool isKolRight;

    /// <summary>Where the tick shows, clear of the garage.</summary>
    public Node? tickSpot;

    DraggableItem KolDrag => kol.Get<DraggableItem>();

    protected override void Start()
    {
        pos[0] = car.WorldPosition;
        pos[1] = kol.Node.WorldPosition;
        btnGo.OnClick(Go);
        kol.OnTriggerEnter2d.AddListener(other =>
        {
            KolDrag.OnPointerUp(null);
            KolDrag.Enabled = false;
            kol.Node.WorldPosition = other.Node.WorldPosition;
            isKolRight = true;
            AudioManager.PlaySnap();
        });
    }

    void Go()
    {
        btnGo.Interactable = false;
        KolDrag.OnPointerUp(null);
        KolDrag.Enabled = false;
        var backwards = isKolRight;
        car.MoveX(backwards ? -5000 : 5000, 600).SpeedBased().Ease(Ease.Linear).Id(car);
        carSound.Play();
        this.WaitAndDo(2.5f, () =>
        {
            if (backwards) this.WinAfter(0, at: tickSpot);
            else Effects.Failure(this).OnDestroyed(Res);
        });
    }

    public void Res()
    {
        KolDrag.Enabled = true;
        Tweens.Kill(car);
        car.WorldPosition = pos[0];
        kol.Node.WorldPosition = pos[1];
        btnGo.Interactable = true;
    }
}
