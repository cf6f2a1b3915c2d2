/*
 * Runs a rigid-body simulation in metres beside the scene's nodes, whose poses are in world units.
 * Step gives shown nodes with a body or a solid collider a Proxy, pushes their poses, velocities
 * and shapes in, advances the simulation once and pulls the results back. CollisionOf reads the
 * contacts which that step left, so it is to be called after Step. Between steps a Proxy remembers
 * its node's pose, to notice moves made elsewhere.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SimBody = nkast.Aether.Physics2D.Dynamics.Body;
using SimWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zorvik.Engine.Physics;

/// <summary>Mirrors bodies and solid colliders into the rigid-body library, steps it and copies the poses back.</summary>
sealed class Solver
{
    /// <summary>A metre is a hundred pixels of the screen, whatever the camera makes of world units.</summary>
    static float UnitsPerMetre => 100 * World.Scenes.CameraScale;

    /// <summary>
    /// Gravity is zero here because Push adds it to the velocity itself, scaled for each body.
    /// </summary>
    readonly SimWorld world = new(Vector2.Zero);
    readonly Dictionary<Node, Proxy> proxies = [];

    public Solver()
    {
        // Reshape tags every fixture with its Collider before the world steps; these casts rely on
        // that.
        world.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).MayMeet((Collider)b.Tag);

        // A dragged body is pressed into a wall so hard that any friction would glue it there.
        world.ContactManager.PreSolve = (contact, ref _) =>
        {
            // A contact outlives the step, so its friction has to be restored once the drag ends.
            if (IsDragged(contact.FixtureA.Tag) || IsDragged(contact.FixtureB.Tag)) contact.Friction = 0;
            else contact.ResetFriction();
        };

        static bool IsDragged(object collider) =>
            ((Collider)collider).Node.TryGet<Body>() is { IsKinematic: false, Destination: not null };
    }

    public void Step(List<Body> bodies, List<Collider> colliders, Vec gravity)
    {
        foreach (var body in bodies) Track(body.Node);
        foreach (var collider in colliders)
            if (!collider.IsTrigger) Track(collider.Node);
        foreach (var (node, proxy) in proxies)
        {
            // A Dictionary allows removal during enumeration. A node that is shown again gets a
            // new proxy from Track.
            if (node.IsShown) proxy.Push(gravity);
            else if (proxies.Remove(node)) world.Remove(proxy.Sim);
        }
        world.Step(GameClock.Step);
        foreach (var proxy in proxies.Values) proxy.Pull();
    }

    /// <summary>
    /// Null if either node has no proxy or no touching contact joins the two; FindContacts then
    /// compares outlines instead.
    /// </summary>
    public Collision? CollisionOf(Collider a, Collider b)
    {
        if (!proxies.TryGetValue(a.Node, out var mine) || !proxies.TryGetValue(b.Node, out var theirs)) return null;
        for (var edge = mine.Sim.ContactList; edge is not null; edge = edge.Next)
        {
            var (first, second) = (edge.Contact.FixtureA.Tag, edge.Contact.FixtureB.Tag);
            if (!edge.Contact.IsTouching || !(first == a && second == b || first == b && second == a)) continue;
            edge.Contact.GetWorldManifold(out var normal, out var points);
            // The library's normal points from FixtureA to FixtureB, so it is flipped when a comes
            // first, to point away from b. With a at rest and b approaching at (-300, 0), the
            // relative velocity is (-300, 0).
            return new(b, ToUnits(points[0]), new Vec(normal.X, normal.Y) * (first == a ? -1 : 1),
                theirs.Approach - mine.Approach);
        }
        return null;
    }

    void Track(Node node)
    {
        if (node.IsShown && !proxies.ContainsKey(node)) proxies[node] = new(node, world.CreateBody());
    }

    static Vector2 ToMetres(Vec v) => new(v.X / UnitsPerMetre, v.Y / UnitsPerMetre);
    static Vec ToUnits(Vector2 v) => new Vec(v.X, v.Y) * UnitsPerMetre;

    sealed class Proxy(Node node, SimBody sim)
    {
        (Vec Position, float Rotation)? pose;
        int shapes;

        public SimBody Sim => sim;

        /// <summary>The velocity that it went into the last step with.</summary>
        public Vec Approach { get; private set; }

        Body? Body => node.TryGet<Body>() is { Enabled: true } body ? body : null;

        public void Push(Vec gravity)
        {
            var body = Body;
            sim.SleepingAllowed = false;
            sim.BodyType = body is { IsKinematic: false } ? BodyType.Dynamic : BodyType.Kinematic;
            Reshape(body);
            // A difference means that the node was moved since the last Pull, or that pose is
            // null, as it is at first and after each Pull of a kinematic body.
            if (pose != (node.WorldPosition, node.WorldRotation))
                sim.SetTransform(ToMetres(node.WorldPosition), float.DegreesToRadians(node.WorldRotation));
            pose = (node.WorldPosition, node.WorldRotation);

            // A destination becomes the velocity that covers the distance in one step: 10 units in
            // 0.02 seconds would be 500 a second. Drag divides, so a positive one slows without
            // reversing: 100 at Drag 1 becomes about 98 without gravity.
            Approach = body switch
            {
                null => Vec.Zero,
                { Destination: { } goal } => (goal - node.WorldPosition) / GameClock.Step,
                { IsKinematic: true } => body.Velocity,
                _ => (body.Velocity + gravity * (body.GravityScale * GameClock.Step)) / (1 + body.Drag * GameClock.Step),
            };
            sim.LinearVelocity = ToMetres(Approach);
            sim.AngularVelocity = float.DegreesToRadians(body?.AngularVelocity ?? 0);
        }

        public void Pull()
        {
            if (Body is not { } body) return;
            // A kinematic body lands on its goal exactly. One without approach velocity or
            // contacts isn't written, so unit conversion can't make it drift.
            if (body is { IsKinematic: true, Destination: { } goal }) node.WorldPosition = goal;
            else if (Approach != Vec.Zero || sim.ContactList is not null) node.WorldPosition = ToUnits(sim.Position);
            if (sim.AngularVelocity != 0) node.Rotation = float.RadiansToDegrees(sim.Rotation) - node.Parent.WorldRotation;
            pose = body.IsKinematic ? null : (node.WorldPosition, node.WorldRotation);
            body.Velocity = body.Destination is null ? ToUnits(sim.LinearVelocity) : Vec.Zero;
            body.AngularVelocity = float.RadiansToDegrees(sim.AngularVelocity);
            body.Destination = null;
        }

        /// <summary>Makes the fixtures anew whenever a solid collider has come, gone or changed its size.</summary>
        void Reshape(Body? body)
        {
            // The signature starts at 1 and shapes at 0, so even a node without solids passes once
            // and gets its FixedRotation.
            var (scale, signature) = (node.WorldScale, 1);
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is Collider { IsOn: true, IsTrigger: false } solid)
                    signature = HashCode.Combine(signature, solid, solid.LocalArea, scale);
            if (signature == shapes) return;
            shapes = signature;

            while (sim.FixtureList.Count > 0) sim.Remove(sim.FixtureList[0]);
            foreach (var solid in node.Components.OfType<Collider>().Where(c => c is { IsOn: true, IsTrigger: false }))
            {
                var area = solid.LocalArea.Through(System.Numerics.Matrix3x2.CreateScale(scale.X, scale.Y));
                // An area must exceed one screen pixel both ways, which also keeps zero sizes out
                // of the division below.
                if (area.Size / World.Scenes.CameraScale is not { X: > 1, Y: > 1 }) continue;
                var (centre, half) = (ToMetres(area.Centre), ToMetres(area.Size / 2));
                // The divisor is the full box area: Mass 2 on 1 by 0.5 metres gives density 4, and
                // that box weighs 2 again.
                var density = (body?.Mass ?? 1) / (4 * half.X * half.Y);
                var fixture = sim.CreateFixture(solid.IsRound
                    ? new CircleShape(MathF.Max(half.X, half.Y), density) { Position = centre }
                    : new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, centre, 0), density));
                (fixture.Tag, fixture.Friction, fixture.Restitution) = (solid, solid.Friction, solid.Bounciness);
            }
            sim.FixedRotation = body?.FixedRotation ?? true;
        }
    }
}
