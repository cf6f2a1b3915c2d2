namespace Zorvik.Levels;

/// <summary>The flower opens once the last cloud has left the sun.</summary>
sealed class Level4_Sun : Component
{
    public required Node flowerClose, flowerOpen;
    public int touchingCount = 4;

    protected override void OnTriggerExit(Collider other)
    {
        if (--touchingCount != 0) return;
        flowerClose.ReplaceWith(flowerOpen);
        this.WinAfter(1.5f, under: Node.Parent);
    }
}
