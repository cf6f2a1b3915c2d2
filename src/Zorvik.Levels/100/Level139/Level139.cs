namespace Zorvik.Levels;

/// <summary>Won once the hair has been pulled up past a height.</summary>
sealed class Level139 : Component
{
    const float Height = 350;

    public required DraggableItem hair;
    public bool over;

    protected override void Update()
    {
        if (over || hair.Node.Y <= Height) return;
        over = true;
        this.WinAfter(1);
    }
}
