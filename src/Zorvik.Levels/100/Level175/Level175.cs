namespace Zorvik.Levels;

/// <summary>The level itself does nothing: the stone breaks the window, and that is the whole of it.</summary>
sealed class Level175 : Component;

/// <summary>The stone breaks the window at its first contact, can't be carried any more, and wins.</summary>
sealed class Level175_Stone : Component
{
    public required Node windowNormal, windowBroke;
    public bool over;

    protected override void OnTriggerEnter(Collider other)
    {
        if (over) return;
        over = true;
        windowNormal.Active = false;
        windowBroke.Active = true;
        this.Get<DraggableItem>().Disable();
        this.WinAfter(1.5f, under: this);
    }
}
