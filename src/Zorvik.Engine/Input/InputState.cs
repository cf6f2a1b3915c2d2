using System.Numerics;

namespace Zorvik.Engine.Input;

/// <summary>The fingers, keys and sensors as they are in this frame. The host feeds it between frames.</summary>
public sealed class InputState
{
    /// <summary>A moving finger is tried this often along its way, so that it enters even thin things.</summary>
    const float SampleSpacing = 24;

    readonly List<Touch> touches = [], arriving = [];
    Touch? primary;
    bool backWaiting;

    /// <summary>The fingers on the screen, in the order of their ids. A lifted one stays for its last frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the first finger is, or last was, in screen pixels.</summary>
    public Vec Position => primary?.Position ?? Vec.Zero;

    /// <summary>The same from (0, 0) to (1, 1) across the screen.</summary>
    public Vec ViewportPosition => Position / World.ScreenSize;

    public Vec WorldPosition => World.Scenes.ScreenToWorld(Position);
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool IsDown => primary is { Phase: not TouchPhase.Ended };
    public bool BackPressed { get; private set; }

    /// <summary>In g. An upright phone at rest reads (0, -1, 0).</summary>
    public Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;

    public Touch? TouchWithId(int id) => Find(touches, id, lifted: false) ?? Find(touches, id, lifted: true);

    /// <summary>Puts a finger down. A light one counts among the touches but presses nothing.</summary>
    public void Press(int id, Vec at, bool light = false)
    {
        Release(id);
        arriving.Add(new(id, at) { IsLight = light });
    }

    /// <summary>Lifts a finger; a cancelled one is released like any other, but makes no click.</summary>
    public void Release(int id, bool cancelled = false)
    {
        if (Held(id) is { } touch) (touch.IsLifted, touch.IsCancelled) = (true, cancelled);
    }

    /// <summary>Takes every finger away.</summary>
    public void ReleaseAll()
    {
        foreach (var touch in touches.Concat(arriving)) Release(touch.Id, cancelled: true);
    }

    public void Move(int id, Vec to) => Held(id)?.Target = to;

    /// <summary>
    /// Leaves a finger down where it has been carried to, as if it had been put there. If it rests on something that
    /// it doesn't hold, it lets go of what it held and presses that; on nothing, it keeps what it holds.
    /// </summary>
    public void Settle(int id) => Held(id)?.IsSettling = true;

    public void PressBack() => backWaiting = true;

    /// <summary>Keeps this frame's back press from those who would look at it later.</summary>
    public void ConsumeBack() => BackPressed = false;

    internal void Dispatch()
    {
        (BackPressed, backWaiting, WentDown, WentUp) = (backWaiting, false, false, false);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++) Follow(touches[i]);
        for (var i = 0; i < touches.Count; i++)
            if (touches[i] is { IsSettling: true, IsLifted: false } settling) Settle(settling);
        for (var i = 0; i < arriving.Count; i++)
        {
            if (TouchWithId(arriving[i].Id) is not null) continue;
            touches.Add(arriving[i]);
            touches.Sort(static (a, b) => a.Id - b.Id);
            arriving.RemoveAt(i--);
        }
        if (touches.Count > 0) primary = touches[0];
        WentDown = touches is [{ Phase: TouchPhase.Began }, ..];
        WentUp = touches is [{ Phase: TouchPhase.Ended }, ..];
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began) Begin(touches[i]);
    }

    internal void CancelTouches()
    {
        arriving.Clear();
        foreach (var touch in touches.ToArray())
        {
            touch.IsCancelled = touch.IsLifted = true;
            End(touch);
        }
    }

    Touch? Held(int id) => Find(arriving, id, lifted: false) ?? Find(touches, id, lifted: false);

    static Touch? Find(List<Touch> among, int id, bool lifted)
    {
        foreach (var touch in among)
            if (touch.Id == id && touch.IsLifted == lifted) return touch;
        return null;
    }

    static void Begin(Touch touch)
    {
        touch.IsSettling = false;
        Hover(touch, touch.IsLight ? null : HitTest.HandlerAt(touch.Position));
        touch.Pressed = touch.Over;
        Tell(touch.Pressed, touch, static (handler, touch) => handler.OnPointerDown(touch));
    }

    /// <summary>A finger arrives in one frame and lifts in the next, so that what it drags arrives with it.</summary>
    static void Follow(Touch touch)
    {
        var (from, to) = (touch.Position, touch.Target);
        touch.Phase = from == to ? TouchPhase.Stationary : TouchPhase.Moved;
        var samples = Math.Clamp((int)(from.DistanceTo(to) / SampleSpacing), 1, 100);
        for (var i = 1; i <= samples && touch.Phase != TouchPhase.Ended; i++)
        {
            touch.Position = from == to ? to : Vec.Lerp(from, to, (float)i / samples);
            Hover(touch, touch.IsLight ? null : HitTest.HandlerAt(touch.Position));
        }
        if (touch.IsLifted && from == to) End(touch);
    }

    static void Settle(Touch touch)
    {
        touch.IsSettling = false;
        if (touch.Over is not { } under || under == touch.Pressed) return;
        var held = touch.Pressed;
        (touch.Pressed, touch.PressPosition) = (under, touch.Position);
        Tell(held, touch, static (handler, touch) => handler.OnPointerUp(touch));
        Tell(under, touch, static (handler, touch) => handler.OnPointerDown(touch));
    }

    static void End(Touch touch)
    {
        var pressed = touch.Pressed;
        (touch.Phase, touch.Pressed) = (TouchPhase.Ended, null);
        Tell(pressed, touch, static (handler, touch) => handler.OnPointerUp(touch));
        Hover(touch, null);
    }

    static void Hover(Touch touch, Node? node)
    {
        if (node == touch.Over) return;
        var left = touch.Over;
        touch.Over = node;
        Tell(left, touch, static (handler, touch) => handler.OnPointerExit(touch));
        Tell(node, touch, static (handler, touch) => handler.OnPointerEnter(touch));
    }

    static void Tell(Node? node, Touch touch, Action<IPointerHandler, Touch> notice)
    {
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is IPointerHandler handler and Component { IsOn: true })
                World.Guard((handler, touch, notice), static call => call.notice(call.handler, call.touch));
    }
}
