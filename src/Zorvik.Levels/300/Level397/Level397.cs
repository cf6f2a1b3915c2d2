namespace Zorvik.Levels;

/// <summary>
/// Things are tried on a head: every one but the hat is taken back to its place a moment later, while the hat stays
/// and pleases.
/// </summary>
sealed class Level397 : LevelBase
{
    public required TriggerEmitter[] items;
    public required TriggerEmitter hat;
    public required Node face1, face2;

    protected override void Start()
    {
        foreach (var item in items) item.OnTriggerEnter2d.AddListener(other => Tried(item, other));
        hat.OnTriggerEnter2d.AddListener(HatOn);
    }

    void Tried(TriggerEmitter item, Collider other)
    {
        if (other.Node.Name != "trig") return;
        var drag = item.Node.Get<DraggableItemV2>();
        drag.Disable();
        item.Node.WorldPosition = other.Node.WorldPosition;
        AudioManager.PlaySnap();
        this.WaitAndDo(1.5f, () =>
        {
            drag.Enable();
            drag.ResetPosition();
        });
    }

    void HatOn(Collider other)
    {
        if (other.Node.Name != "trig") return;
        hat.Node.WorldPosition = other.Node.WorldPosition;
        face1.ReplaceWith(face2);
        hat.Node.Get<DraggableItemV2>().Enabled = false;
        Win(null, 1.5f);
        AudioManager.PlaySnap();
    }
}
