namespace Zorvik.Levels;

/// <summary>Something that the torch can light.</summary>
sealed class Level2_Burner(params Node[] burnPoints) : Component
{
    /// <summary>Lighting this one solves the level.</summary>
    public bool isEverything;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player") return;
        foreach (var fire in burnPoints) fire.Show();
    }
}

/// <summary>The torch.</summary>
sealed class Level2_Mesale : Component
{
    /// <summary>Whoever holds it until it is first dragged.</summary>
    public required Node mesaleTutan;

    bool completed;

    protected override void Start() => this.Get<DraggableItem>().DragStartedEvent.AddListener(mesaleTutan.Destroy);

    protected override void OnTriggerEnter(Collider other)
    {
        if (completed || other.Tag != "Enemy" || other.Node.TryGet<Level2_Burner>() is not { isEverything: true }) return;
        completed = true;
        this.WinAfter(3, at: Node.Parent);
    }
}
