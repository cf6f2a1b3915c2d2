namespace Zorvik.Levels;

/// <summary>Stretches a spring's picture from its own place down to the element it stands on.</summary>
sealed class Level184_yay : Component
{
    public Node? target;

    Node rt = null!;

    protected override void Start() => rt = Node;

    protected override void LateUpdate()
    {
        if (target is null) return;
        rt.Size = (rt.Size.X, rt.Position.Y - target.Position.Y);
    }
}
