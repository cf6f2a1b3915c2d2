namespace Zorvik.Game.Shell.Kit;

/// <summary>An explosion whose animation calls <see cref="_InternalExploded"/> at its end.</summary>
public sealed class ExplosionFX : KitComponent
{
    public readonly Signal OnExploded = new();

    public void _InternalExploded()
    {
        OnExploded.Invoke();
        Node.Destroy();
    }
}

public sealed class DestroySelf : KitComponent
{
    public void Destroy() => Node.Destroy();
}

/// <summary>Keeps its node on another, wherever that went in this frame.</summary>
public sealed class FollowTransform : KitComponent
{
    public Node? target;
    public Vec offset;

    protected override void LateUpdate()
    {
        if (target is { IsAlive: true }) Node.WorldPosition = target.WorldPosition + offset;
    }
}

/// <summary>Pins its node to where it was at the start, whatever its parent does.</summary>
public sealed class StableObject : KitComponent
{
    Vec pos;

    public void ResetPosition() => Node.WorldPosition = pos;

    protected override void Start() => pos = Node.WorldPosition;
    protected override void LateUpdate() => ResetPosition();
}

/// <summary>Shakes its node until the tweens with its id are killed.</summary>
public sealed class DoTweenRandomShake : KitComponent
{
    public float duration = 1, strength = 5, randomness = 90;
    public int vibrato = 1;
    public string id = "";

    public void Shake() => Node.ShakePosition(strength, duration, vibrato, randomness, fades: false).Id(id).OnComplete(Shake);

    protected override void Start() => Shake();
}
