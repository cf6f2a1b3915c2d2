namespace Zorvik.Levels;

/// <summary>The hidden ghost is caught once the x-ray's window, whose collider is named "mask", is over it.</summary>
sealed class Level493 : LevelBase
{
    public required AudioClip sicakCorba, hayaletAvcisi;
    public required TriggerEmitter ghost;

    /// <summary>The x-ray, which can no longer be moved once the ghost is caught.</summary>
    public required DraggableItemV2 xray;

    protected override void Start()
    {
        sicakCorba.Play();
        ghost.OnTriggerEnter2d.AddListener(Touched);
    }

    void Touched(Collider other)
    {
        // The ghost bobs as it sips, and may slip out of the window and back in: it is caught once.
        if (over || other.Name != "mask") return;
        over = true;
        xray.Enabled = false;
        hayaletAvcisi.Play();
        Win(Node, 1.5f);
    }
}
