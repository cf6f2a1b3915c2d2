namespace Zorvik.Levels;

/// <summary>
/// The ship sails for the iceberg from the start, and reaches it in ten seconds. Once no cloud covers the moon any
/// more, the light comes back, the ship stops and the level is won; if the ship gets to the iceberg first, the level
/// is lost. Once it is decided, neither the clouds nor the iceberg count any more.
/// </summary>
sealed class Level431 : LevelBase
{
    public required AudioClip shipHorn, fareIceriGirme, ampuluKoy;
    public required TriggerEmitter moon;

    /// <summary>The dark scene, shown first, and the lit one.</summary>
    public required Node[] darknesses;

    public required TriggerEmitter iceberg;

    /// <summary>Its collider is named "ship".</summary>
    public required Node ship;

    /// <summary>Their colliders are named "cloud".</summary>
    public required DraggableItemV2[] clouds;

    public bool moonDone;

    protected override void Start()
    {
        shipHorn.Play();
        ship.MoveWorldX(iceberg.Node.WorldPosition.X, 10).Ease(Ease.Linear);
        foreach (var cloud in clouds) cloud.DragStartedEvent.AddListener(fareIceriGirme.Play);
        moon.OnTriggerStay2d.AddListener(other =>
        {
            if (other.Node.Name == "cloud") moonDone = false;
        });
        moon.OnTriggerExit2d.AddListener(CloudLeft);
        iceberg.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name != "ship" || over) return;
            over = true;
            Tweens.Kill(ship);
            Res();
        });
    }

    async void CloudLeft(Collider other)
    {
        if (other.Node.Name != "cloud" || over) return;
        moonDone = true;
        await Clock.Delay(0.1f);
        if (!moonDone || over) return;
        over = true;
        darknesses[0].ReplaceWith(darknesses[1]);
        Tweens.Kill(ship);
        Win();
        ampuluKoy.Play();
    }
}
