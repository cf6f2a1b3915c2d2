namespace Zorvik.Levels;

/// <summary>
/// Two cones hold a car back. Once both have been picked up it drives off to its target, and a rock in its way stops
/// it with a bump: the win. Reaching the target is the loss. Once it has crashed or arrived, a cone picked up again
/// starts nothing, so no second drive can end the level a second time.
/// </summary>
sealed class Level471 : LevelBase
{
    public required AudioClip pickup, arabaSesi, crash;
    public required DraggableItemV2 koni1, koni2;

    /// <summary>Its collider's node is named "car"; its first child, hidden, is its look after the bump.</summary>
    public required Node car;

    public required Node carTarget;
    public required TriggerEmitter rock;
    public bool k1, k2;

    protected override void Start()
    {
        koni1.DragStartedEvent.AddListener(() =>
        {
            k1 = true;
            Go();
            pickup.Play();
        });
        koni2.DragStartedEvent.AddListener(() =>
        {
            k2 = true;
            Go();
            pickup.Play();
        });
        rock.OnTriggerEnter2d.AddListener(RockHit);
    }

    /// <summary>Sets the car off once both cones are up; a cone picked up again during the drive adds a drive.</summary>
    public void Go()
    {
        if (!k1 || !k2 || over) return;
        arabaSesi.Play();
        car.MoveToWorld(carTarget.WorldPosition, 3).Ease(Ease.InSine).OnComplete(() =>
        {
            over = true;
            Res(0);
        });
    }

    async void RockHit(Collider other)
    {
        if (!k1 || !k2 || over || other.Name != "car") return;
        over = true;
        Tweens.Kill(car);
        rock.Get<DraggableItemV2>().Enabled = false;
        crash.Play();
        car.RotateTo(20, 0.3f).Loops(2, yoyo: true);
        await Clock.Delay(0.3f);
        car.Children[0].Active = true;
        Win();
    }
}
