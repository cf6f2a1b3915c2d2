namespace Zorvik.Levels;

/// <summary>
/// The reindeer has lost its shining nose. Brought to the "deer", the nose takes its place, and a moment later the
/// reindeer and Santa's sleigh take off into the sky.
/// </summary>
sealed class Level454 : LevelBase
{
    public required AudioClip pickup, santa, santaKizak;

    /// <summary>On the loose nose, which also carries its drag.</summary>
    public required TriggerEmitter nose;

    /// <summary>The nose shining on the reindeer's face, hidden at first.</summary>
    public required Node shinyNose;

    /// <summary>The sleigh, with all that flies away in it.</summary>
    public required Node car;

    /// <summary>Santa, worried and then glad; the reindeer, waiting and then leaping.</summary>
    public required Node[] heads, deers;

    protected override void Start()
    {
        nose.OnTriggerEnter2d.AddListener(Touched);
        nose.Get<DraggableItemV2>().DragStartedEvent.AddListener(pickup.Play);
    }

    async void Touched(Collider other)
    {
        if (other.Node.Name != "deer") return;
        santa.Play();
        nose.Node.ReplaceWith(shinyNose);
        await Clock.Delay(0.5f);
        heads[0].ReplaceWith(heads[1]);
        deers[0].ReplaceWith(deers[1]);
        car.Rotation = -20 - car.Parent.WorldRotation;
        car.MoveToWorld(car.WorldPosition + (-500, 800), 2).Ease(Ease.InSine);
        Win();
        santaKizak.Play();
    }
}
