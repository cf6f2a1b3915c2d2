namespace Zorvik.Levels;

/// <summary>
/// The loose cloud starts over the fixed one. Once a cloud has left the fixed cloud, the next cloud to come back onto
/// it brings lightning down, and the fires start.
/// </summary>
sealed class Level490 : LevelBase
{
    /// <summary>How long the lightning is seen.</summary>
    const float Strike = 0.5f;

    public required AudioClip appear, yildirimCarpmasi, atesteYanma;

    /// <summary>On the fixed cloud.</summary>
    public required TriggerEmitter cloud;

    /// <summary>The bolts, hidden until the strike.</summary>
    public required Node lightnings;

    /// <summary>Hidden until the strike is over.</summary>
    public required Node[] fires;

    /// <summary>On the loose cloud.</summary>
    public required DraggableItemV2 cloud1;

    public bool exited;

    protected override void Start()
    {
        cloud.OnTriggerExit2d.AddListener(Left);
        cloud.OnTriggerEnter2d.AddListener(Met);
        cloud1.DragStartedEvent.AddListener(appear.Play);
    }

    void Left(Collider other)
    {
        if (other.Name.Contains("cloud")) exited = true;
    }

    async void Met(Collider other)
    {
        if (!exited || !other.Name.Contains("cloud")) return;
        cloud.Enabled = false;
        other.Get<DraggableItemV2>().Enabled = false;
        lightnings.Active = true;
        yildirimCarpmasi.Play();
        await Clock.Delay(Strike);
        lightnings.Active = false;
        atesteYanma.Play();
        foreach (var fire in fires) fire.Active = true;
        Win(Node, 1.5f);
    }
}
