namespace Zorvik.Levels;

/// <summary>
/// A car drives for ten seconds over a hill that a handle stretches. Met by the car while it is right of the
/// background's centre, the handle tips the car off; a drive that ends is the win.
/// </summary>
sealed class Level472 : LevelBase
{
    public required AudioClip dusmeSesi, fareKayma;

    /// <summary>Its right edge stays put; its width reaches to the handle.</summary>
    public required Node hill;

    public required TriggerEmitter handle;
    public required Node bg;

    /// <summary>Its collider's node is named "car".</summary>
    public required Node car;

    protected override void Start()
    {
        car.MoveWorldX(bg.WorldPosition.X - 300, 10).Ease(Ease.Linear).OnComplete(() => Win());
        handle.OnTriggerEnter2d.AddListener(HandleHit);
        handle.Get<DraggableItemV2>().DragStartedEvent.AddListener(fareKayma.Play);
    }

    protected override void Update() => hill.Width = hill.WorldPosition.X - handle.Node.WorldPosition.X;

    async void HandleHit(Collider other)
    {
        if (over || other.Name != "car" || handle.Node.WorldPosition.X <= bg.WorldPosition.X) return;
        over = true;
        Tweens.Kill(car);
        car.RotateTo(180, 1.5f);
        var at = handle.Node.WorldPosition;
        car.MoveToWorld((at.X - 400, at.Y - 800), 2);
        dusmeSesi.Play();
        await Clock.Delay(1.5f);
        Res(0);
    }
}
