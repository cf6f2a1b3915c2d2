namespace Zorvik.Engine.Scenes;

/// <summary>
/// A behaviour on a node. Its life is <see cref="Awake"/>, <see cref="OnEnable"/>, <see cref="Start"/>, frames,
/// <see cref="OnDisable"/>, <see cref="OnDestroy"/>. A frame is: pending starts, <see cref="FixedUpdate"/>, contacts,
/// pointers, <see cref="Update"/>, routines, tweens, animators, <see cref="LateUpdate"/>, destruction, drawing.
/// </summary>
public abstract class Component : IHasNode
{
    bool started, removed;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no frames and no pointers. Its routines and contacts go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsAlive => !removed && Node.IsAlive;

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsOn => Enabled && !removed && Node.IsShown;

    /// <summary>Lower orders are called first within each stage of a frame.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsRunning { get; private set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>
    /// Runs the steps up to their first yield now. Each yields the seconds to wait, 0 for the next frame.
    /// The routine ends when the node is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerable<float> steps) => World.Scheduler.Start(Node, steps, this);

    /// <summary>Takes this component off its node, which stays.</summary>
    public void Remove()
    {
        removed = true;
        Refresh();
        World.Scheduler.Bury(Node);
    }

    /// <summary>Called as it is added to its node, before the rest of the scene may exist.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, after the creating code has returned, when it is first on.</summary>
    protected virtual void Start() { }

    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    internal virtual void Animate() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        World.Scheduler.Register(this);
        if (this is IPointerHandler) node.Pressable();
        Awake();
    }

    /// <summary>Starts the component if it is on and hasn't started; true if it did.</summary>
    internal bool TryStart()
    {
        if (started || !IsOn) return false;
        started = true;
        Refresh();
        World.Guard(this, static component => component.Start());
        return true;
    }

    internal void Refresh()
    {
        if (!started || IsRunning == IsOn) return;
        IsRunning = IsOn;
        if (IsRunning) World.Guard(this, static component => component.OnEnable());
        else World.Guard(this, static component => component.OnDisable());
    }
}

public static class Things
{
    /// <summary>Null for what has been destroyed, so that a stale reference counts as missing.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IHasNode =>
        thing is Component { IsAlive: true } or Node { IsAlive: true } ? thing : null;

    extension(IHasNode thing)
    {
        public void Show() => thing.Node.Active = true;
        public void Hide() => thing.Node.Active = false;
    }

    extension(Component component)
    {
        /// <summary>The component of that kind on the same node.</summary>
        public T Get<T>() where T : class => component.Node.Get<T>();

        /// <summary>Adds another component to the same node.</summary>
        public T Add<T>(T other) where T : Component => component.Node.Add(other);
    }
}
