namespace Zorvik.Engine.Physics;

/// <summary>
/// Lets physics move its node, in world units. The solid colliders on the same node are its shape.
/// Writing the node's pose teleports it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body keeps its velocity and pushes others, but nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public bool FixedRotation { get; init; }
    public Vec Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    internal Vec? Destination { get; set; }

    /// <summary>Pushes for one step.</summary>
    public void AddForce(Vec force) => AddImpulse(force * GameClock.Step);

    public void AddImpulse(Vec impulse) => Velocity += impulse / Mass;

    /// <summary>Goes to a world point in the next step, unless something solid is in the way.</summary>
    public void MovePosition(Vec world) => Destination = world;

    protected override void Awake() => World.Physics.Add(this);
}
