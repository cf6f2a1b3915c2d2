namespace Zorvik.Levels;

/// <summary>The beard brought to the bald man's head becomes his hair, and the level is won.</summary>
sealed class Level432 : LevelBase
{
    public required AudioClip pickup, adamRahatlama;
    public required TriggerEmitter boldman;
    public required Node boldman2;

    /// <summary>Its collider is named "beard".</summary>
    public required DraggableItemV2 beard;

    protected override void Start()
    {
        beard.DragStartedEvent.AddListener(pickup.Play);
        boldman.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name != "beard") return;
            beard.Node.Active = false;
            boldman.Node.ReplaceWith(boldman2);
            Win();
            AudioManager.PlaySnap();
            adamRahatlama.Play(0.5f);
        });
    }
}
