namespace Zorvik.Levels;

/// <summary>A belt stretches with its handle, and comes off once it is pulled more than 200 units long.</summary>
sealed class Level421 : LevelBase
{
    public required AudioClip fareCikma, cocukGulme;
    public required Node belt, handle;
    public required Node[] mans;
    public Vec startPos;
    public bool done;

    protected override void Start()
    {
        startPos = belt.WorldPosition;
        handle.Get<DraggableItem>().DragStartedEvent.AddListener(fareCikma.Play);
    }

    protected override void Update()
    {
        if (done) return;
        belt.Size = (handle.WorldPosition.X - startPos.X, belt.Size.Y);
        belt.WorldPosition = startPos;
        if (belt.Size.X <= 200) return;
        done = true;
        belt.Active = false;
        mans[0].ReplaceWith(mans[1]);
        Win();
        cocukGulme.Play();
    }
}
