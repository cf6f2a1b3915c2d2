namespace Zorvik.Engine.Physics;

/// <summary>Moves the bodies, then finds who touches whom and tells both sides: exits, then enters and stays.</summary>
public sealed class PhysicsWorld
{
    static readonly Vec EarthGravity = (0, -981);

    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    List<Contact> touching = [], before = [];
    Solver? solver;

    /// <summary>Units a second squared. Every scene starts with the Earth's.</summary>
    public Vec Gravity { get; set; } = EarthGravity;

    public IEnumerable<Collider> CollidersAt(Vec world) => colliders.Where(c => c.IsOn && c.Contains(world));

    /// <summary>The colliders that overlap this one where things stand now, triggers too, whatever each may meet.</summary>
    public List<Collider> Overlapping(Collider collider)
    {
        var found = new List<Collider>();
        if (!collider.IsOn) return found;
        collider.Measure();
        foreach (var other in colliders)
        {
            if (!other.IsOn || other.Node == collider.Node) continue;
            other.Measure();
            if (collider.Overlaps(other)) found.Add(other);
        }
        return found;
    }

    internal void Add(Collider collider) => colliders.Add(collider);
    internal void Add(Body body) => bodies.Add(body);

    internal void Reset() => (Gravity, solver) = (EarthGravity, null);

    internal void Step()
    {
        colliders.RemoveAll(static collider => !collider.IsAlive);
        bodies.RemoveAll(static body => !body.IsAlive);
        if (bodies.Count > 0) (solver ??= new()).Step(bodies, colliders, Gravity);

        (touching, before) = (before, touching);
        World.Guard(this, static physics => physics.FindContacts());
        foreach (var contact in before)
            if (!Has(touching, contact)) Tell(contact, Change.Exit);
        for (var i = 0; i < touching.Count; i++)
        {
            var (contact, isNew) = (touching[i], !Has(before, touching[i]));
            if (contact.A.IsOn && contact.B.IsOn) Tell(contact, isNew ? Change.Enter : Change.Stay);
            else if (isNew) touching.RemoveAt(i--); // It was never entered, so it must never be left.
        }
    }

    void FindContacts()
    {
        touching.Clear();
        foreach (var collider in colliders)
            if (collider.IsOn) collider.Measure();
        for (var i = 0; i < colliders.Count; i++)
        for (var j = i + 1; j < colliders.Count; j++)
        {
            var (a, b) = (colliders[i], colliders[j]);
            if (!a.IsOn || !b.IsOn) continue;
            var solid = !a.IsTrigger && !b.IsTrigger;
            if (solid && solver?.CollisionOf(a, b) is { } collision) touching.Add(new(a, b, collision));
            else if (a.Overlaps(b) && a.MayMeet(b)) touching.Add(new(a, b, solid ? Graze(a, b) : null));
        }
    }

    /// <summary>The collision of two solids that were moved into each other by hand.</summary>
    static Collision Graze(Collider a, Collider b) =>
        new(b, a.Reach.Intersect(b.Reach).Centre, (a.Reach.Centre - b.Reach.Centre).Normalized, Vec.Zero);

    static bool Has(List<Contact> contacts, in Contact contact)
    {
        foreach (var other in contacts)
            if (other.A == contact.A && other.B == contact.B) return true;
        return false;
    }

    static void Tell(in Contact contact, Change change)
    {
        // A listener on the first side often hides a collider; the second side must still hear of the same contact.
        Tell(contact.A, contact.B, contact.Collision, change);
        Tell(contact.B, contact.A, contact.Collision is { } seen
            ? new(contact.A, seen.Point, -seen.Normal, -seen.RelativeVelocity)
            : null, change);
    }

    static void Tell(Collider side, Collider other, Collision? collision, Change change)
    {
        for (var i = 0; i < side.Node.Components.Count && side.Node.IsShown; i++)
        {
            World.Guard((listener: side.Node.Components[i], other, collision, change), static call =>
            {
                switch (call.collision, call.change)
                {
                    case (null, Change.Enter): call.listener.OnTriggerEnter(call.other); break;
                    case (null, Change.Stay): call.listener.OnTriggerStay(call.other); break;
                    case (null, Change.Exit): call.listener.OnTriggerExit(call.other); break;
                    case ({ } hit, Change.Enter): call.listener.OnCollisionEnter(hit); break;
                    case ({ } hit, Change.Stay): call.listener.OnCollisionStay(hit); break;
                    case ({ } hit, Change.Exit): call.listener.OnCollisionExit(hit); break;
                }
            });
        }
    }

    enum Change { Enter, Stay, Exit }

    /// <summary>Two colliders that touch, with the collision as A sees it if both are solid.</summary>
    readonly record struct Contact(Collider A, Collider B, Collision? Collision);
}
