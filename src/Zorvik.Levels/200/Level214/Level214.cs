namespace Zorvik.Levels;

/// <summary>The room and what lies about in it. The cat does the rest.</summary>
sealed class Level214 : Component
{
    public required DraggableItem[] items;
}

/// <summary>Whatever may tug at it, the room stays where it was at the start.</summary>
sealed class Level214_bg : Component
{
    Vec pos;

    protected override void Start() => pos = Node.WorldPosition;

    protected override void LateUpdate() => Node.WorldPosition = (pos.X, pos.Y);
}

/// <summary>A press on the cat, once it can be reached, wins.</summary>
sealed class Level214_cat : Component
{
    protected override void Start()
    {
        var button = Node.Get<ButtonExtended>();
        button.onPress.AddListener(() =>
        {
            button.Enabled = false;
            Effects.Success(Node.Parent, at: this).WinOnDestroyed();
        });
    }
}
