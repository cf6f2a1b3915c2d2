using System.Numerics;

namespace Zorvik.Engine.Scenes;

/// <summary>A node, or a component standing for its node.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>An object of a scene: a rectangle with a pose, components, and children drawn in order over it.</summary>
public sealed class Node : IHasNode
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    readonly bool isRoot;
    (Vec Asked, Vec Reached) lastPlaced;

    internal Node(string name, bool isRoot = false) => (Name, this.isRoot) = (name, isRoot);

    Node IHasNode.Node => this;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node Parent { get; private set; } = null!;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False from the moment that <see cref="Destroy"/> is called on it or on an ancestor.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsShown"/> for whether it takes part.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Alive and active, as all its ancestors are.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Where the pivot is, measured from the anchor.</summary>
    public Vec Position { get; set; }

    /// <summary>A point of the parent's rectangle, from (0, 0) to (1, 1); null is the parent's pivot.</summary>
    public Vec? Anchor { get; set; }

    /// <summary>The point of its own rectangle that it stands, turns and scales on, from (0, 0) to (1, 1).</summary>
    public Vec Pivot { get; set; } = Vec.Half;

    public Vec Size { get; set; }
    public Vec Scale { get; set; } = Vec.One;

    /// <summary>Degrees counter-clockwise; reads in [0, 360).</summary>
    public float Rotation { get; set => field = value is >= 0 and < 360 ? value : (value % 360 + 360) % 360; }

    /// <summary>Fades the node together with all under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Tweens of this node and of those under it are spared by <see cref="TweenRunner.KillAll"/>.</summary>
    public bool SheltersTweens { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Through(ToWorld);
    public Matrix3x2 ToWorld => isRoot ? ToParent : ToParent * Parent.ToWorld;
    public Vec WorldScale => isRoot ? Scale : Scale * Parent.WorldScale;
    public float WorldRotation => isRoot ? Rotation : (Rotation + Parent.WorldRotation) % 360;

    public Vec WorldPosition
    {
        get
        {
            // The round trip through the parent's space rounds, but a written position must read back exactly.
            var reached = Vec.Zero.Through(ToWorld);
            return reached == lastPlaced.Reached ? lastPlaced.Asked : reached;
        }
        set
        {
            if (Parent.ToLocal(value) is not { } local) return;
            Position = local - AnchorPoint;
            lastPlaced = (value, Vec.Zero.Through(ToWorld));
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var origin = AnchorPoint + Position;
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
        }
    }

    Vec AnchorPoint => Anchor is { } anchor ? (anchor - Parent.Pivot) * Parent.Size : Vec.Zero;

    /// <summary>A world point in this node's space; null while the node is scaled to nothing.</summary>
    public Vec? ToLocal(Vec world) => Matrix3x2.Invert(ToWorld, out var inverse) ? world.Through(inverse) : default(Vec?);

    /// <summary>Makes a new last child.</summary>
    public Node Child(string name, Vec at = default, Vec size = default)
    {
        var child = new Node(name) { Parent = this, Position = at, Size = size, IsAlive = IsAlive, IsShown = IsShown };
        children.Add(child);
        return child;
    }

    /// <summary>Becomes the last child of another node, keeping its pose in the world.</summary>
    public void MoveUnder(Node parent)
    {
        if (parent.IsUnder(this)) throw new ArgumentException($"{Name} can't go under itself.");
        var (position, rotation, scale) = (WorldPosition, WorldRotation, WorldScale);
        Parent.children.Remove(this);
        (Parent = parent).children.Add(this);
        (WorldPosition, Rotation) = (position, rotation - parent.WorldRotation);
        if (parent.WorldScale is { X: not 0, Y: not 0 } outer) Scale = scale / outer;
        Refresh();
    }

    /// <summary>Its place among its parent's children; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent.children.IndexOf(this);
        set
        {
            if (Parent.children.Remove(this)) Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || !isRoot && Parent.IsUnder(ancestor);

    /// <summary>This node and all under it, hidden ones too, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this).Where(n => n.IsAlive);

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && component.IsAlive) return match;
        return null;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Takes the node out of play at once, and out of the scene at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        foreach (var node in Tree().ToArray()) node.IsAlive = false;
        World.Scheduler.Bury(this);
        Refresh();
    }

    public override string ToString() => Name;

    internal bool IsSheltered => SheltersTweens || !isRoot && Parent.IsSheltered;
    internal void Detach() => Parent?.children.Remove(this);
    internal void Remove(Component component) => components.Remove(component);

    void Refresh()
    {
        var shown = IsAlive && Active && (isRoot || Parent.IsShown);
        if (shown == IsShown) return;
        IsShown = shown;
        if (!shown) World.Scheduler.StopRoutines(this);
        foreach (var component in components.ToArray()) component.Refresh();
        foreach (var child in children.ToArray()) child.Refresh();
    }
}
