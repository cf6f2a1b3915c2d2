namespace Zorvik.Levels;

/// <summary>
/// The handle, dragged, pulls the tongue out after it; once the tongue is longer than 120 the handle stays where it
/// is. The candy brought to that handle then takes the first face's place with the second, and the level is won.
/// </summary>
sealed class Level449 : LevelBase
{
    public required AudioClip pickup, fareninCikma;

    /// <summary>Hidden at first; it hangs from its top, and its height follows the handle.</summary>
    public required Node tongue;

    /// <summary>The tip of the tongue; its node is named "handle".</summary>
    public required DraggableItemV2 handle;

    public required Node[] faces;

    /// <summary>The candy, whose node also carries its drag.</summary>
    public required TriggerEmitter candy;

    public Vec startPos;
    public bool doneTongue;

    protected override void Start()
    {
        startPos = tongue.WorldPosition;
        handle.DragStartedEvent.AddListener(() =>
        {
            tongue.Active = true;
            fareninCikma.Play();
        });
        candy.OnTriggerEnter2d.AddListener(Touched);
        candy.Get<DraggableItemV2>().DragStartedEvent.AddListener(pickup.Play);
    }

    protected override void Update()
    {
        if (doneTongue || !tongue.Active) return;
        tongue.Height = startPos.Y - handle.Node.WorldPosition.Y;
        tongue.WorldPosition = startPos;
        if (tongue.Height <= 120) return;
        handle.Enabled = false;
        handle.dragging = false;
        doneTongue = true;
    }

    void Touched(Collider other)
    {
        if (other.Node.Name != "handle" || !doneTongue || !faces[0].Active) return;
        candy.Node.Children[0].Active = true;
        handle.Node.Children[0].Active = true;
        faces[0].ReplaceWith(faces[1]);
        Win();
        AudioManager.PlaySnap();
    }
}
