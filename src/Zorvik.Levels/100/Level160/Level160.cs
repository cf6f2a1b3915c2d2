namespace Zorvik.Levels;

/// <summary>
/// The baby cries until both wheels of the parked car sit on the two spots; the father then turns over, the baby
/// smiles and the level is won. The other things dragged spring back to where they lay.
/// </summary>
sealed class Level160 : Component
{
    public required AudioClip smileSound;
    public required DraggableItem[] items;
    public required Node circle1Pos, circle2Pos;
    public required TriggerEmitter circle1, circle2;
    public bool circle1Snapped, circle2Snapped;
    public bool circle1FollowCar = true, circle2FollowCar = true;
    public required Node[] babys;
    public required Node gozYasi;
    public required Node baba;
    public Vec[] itemPoses = [];

    /// <summary>Where the tick comes, clear of the pram and the father.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        this.Get<AudioSource>().Play();
        itemPoses = [.. items.Select(item => item.Node.WorldPosition)];
        for (var i = 0; i < items.Length; i++)
        {
            var (item, index) = (items[i], i);
            item.DragStartedEvent.AddListener(() => Tweens.Kill(item));
            item.DragEndedEvent.AddListener(() => item.MoveToWorld(itemPoses[index], 1).Id(item));
        }

        var wheel1 = circle1.Get<DraggableItem>();
        var wheel2 = circle2.Get<DraggableItem>();
        wheel1.DragStartedEvent.AddListener(() => circle1FollowCar = false);
        wheel1.DragEndedEvent.AddListener(() => circle1FollowCar = true);
        wheel2.DragStartedEvent.AddListener(() => circle2FollowCar = false);
        wheel2.DragEndedEvent.AddListener(() => circle2FollowCar = true);

        circle1.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            Snap(circle1, wheel1, other);
            circle1Snapped = true;
            circle1FollowCar = false;
            if (circle2Snapped) Smile();
        });
        circle2.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            Snap(circle2, wheel2, other);
            circle2Snapped = true;
            circle2FollowCar = false;
            if (circle1Snapped) Smile();
        });
    }

    protected override void LateUpdate()
    {
        if (circle1FollowCar) circle1.Node.WorldPosition = circle1Pos.WorldPosition;
        if (circle2FollowCar) circle2.Node.WorldPosition = circle2Pos.WorldPosition;
    }

    static void Snap(TriggerEmitter wheel, DraggableItem drag, Collider spot)
    {
        AudioManager.PlaySnap();
        // The spot takes no second wheel.
        spot.Enabled = false;
        wheel.Node.WorldPosition = spot.Node.WorldPosition;
        drag.Disable();
    }

    void Smile()
    {
        baba.Rotation = 180 - (baba.WorldRotation - baba.Rotation);
        babys[0].ReplaceWith(babys[1]);
        this.Get<AudioSource>().Stop();
        AudioManager.instance.Play(smileSound);
        gozYasi.Active = false;
        this.WinAfter(1, at: tickAt);
    }
}
