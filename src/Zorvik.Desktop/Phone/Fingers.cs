namespace Zorvik.Desktop.Phone;

/// <summary>
/// Makes fingers of the mouse. The left button is the first finger. A right click marks a spot for a finger that goes
/// down with the next left press, and a right drag leaves a finger where it ends. The wheel pinches.
/// </summary>
sealed class Fingers
{
    /// <summary>The most that a finger moves in a frame, so that it skips no trigger.</summary>
    const float TopSpeed = 150;

    /// <summary>
    /// How far a finger goes past the screen. The mouse may be much further off, most of all in a tiny window, and a
    /// finger that had to crawl all that way would lift long after its button did.
    /// </summary>
    static readonly Rect Reach = ScreenRect.Grow(ScreenSize.X / 2);

    const float ClickSlack = 24, DotSize = 84;
    const float PinchSpan = 200, PinchPerNotch = 1.15f, PinchSpeed = 30, PinchRestSeconds = 0.4f;
    const int MaxExtras = 8, PinchId = MaxExtras + 1;

    /// <summary>A touch screen's fingers are numbered from here, so that they never take one of the mouse's.</summary>
    public const int FirstTouchId = PinchId + 1;

    readonly Queue<(bool Second, bool Down, Vec At)> buttons = [];
    readonly List<Finger> extras = [];
    Finger? first, carried, pinching;
    Vec mouse;
    float span, spanGoal;
    double pinchEnds;

    /// <summary>The first finger is down only to make a pinch, not because the button is.</summary>
    bool firstIsPinching;

    public void MoveMouse(Vec to) => mouse = Reach.Clamp(to);
    public void Button(bool second, bool down, Vec at) => buttons.Enqueue((second, down, mouse = Reach.Clamp(at)));

    public void Pinch(float notches, Vec at)
    {
        at = Reach.Clamp(at);
        if (pinching is null)
        {
            LiftExtras();
            if (first is null) (first, firstIsPinching) = (new Finger(0, at).Press(), true);
            span = spanGoal = PinchSpan;
            pinching = new Finger(PinchId, first.At + Vec.Right * span).Dotted().Press(light: true);
        }
        spanGoal = Math.Clamp(spanGoal * MathF.Pow(PinchPerNotch, notches), PinchSpan / 20, PinchSpan * 20);
        pinchEnds = Clock.RealTime + PinchRestSeconds;
    }

    public void Step()
    {
        // A button acts where it was pressed, so the finger first catches up with that spot.
        var goal = buttons.TryPeek(out var next) ? next.At : mouse;
        if (carried is { IsDown: false } && carried.At.DistanceTo(goal) > ClickSlack) carried.Press();
        var follower = carried is { IsDown: true } ? carried : firstIsPinching ? null : first;
        follower?.MoveTo(follower.At.Towards(goal, TopSpeed));
        if ((follower?.At ?? goal) == goal && buttons.TryDequeue(out next))
        {
            if (next.Second) SecondButton(next.Down, goal);
            else FirstButton(next.Down, goal);
        }

        if (pinching is null || first is null) return;
        span += Math.Clamp(spanGoal - span, -PinchSpeed, PinchSpeed);
        pinching.MoveTo(first.At + Vec.Right * span);
        if (span == spanGoal && Clock.RealTime > pinchEnds) EndPinch();
    }

    public void LiftExtras()
    {
        EndPinch();
        foreach (var finger in extras) finger.Lift(cancelled: true);
        extras.Clear();
        carried = null;
    }

    public void LetGo()
    {
        buttons.Clear();
        LiftExtras();
        first?.Lift(cancelled: true);
        first = null;
    }

    void FirstButton(bool down, Vec at)
    {
        EndPinch();
        first?.Lift();
        first = down ? new Finger(0, at).Press() : null;
        foreach (var finger in extras)
        {
            if (down) finger.Press();
            else finger.Lift();
        }
        if (!down) LiftExtras();
    }

    void SecondButton(bool down, Vec at)
    {
        EndPinch();
        if (carried is { IsDown: true } left) Input.Settle(left.Id);
        carried = null;
        if (!down) return;
        if (extras.Find(finger => finger.At.DistanceTo(at) < DotSize / 2) is { } existing)
        {
            existing.Lift(cancelled: true);
            extras.Remove(existing);
        }
        else if (extras.Count < MaxExtras)
        {
            var id = Enumerable.Range(1, MaxExtras).First(id => !extras.Exists(finger => finger.Id == id));
            extras.Add(carried = new Finger(id, at).Dotted());
            if (first is not null) carried.Press();
        }
    }

    void EndPinch()
    {
        pinching?.Lift(cancelled: true);
        if (firstIsPinching)
        {
            first?.Lift(cancelled: true);
            first = null;
        }
        (pinching, firstIsPinching) = (null, false);
    }

    sealed class Finger(int id, Vec at)
    {
        const float MarkOpacity = 0.6f;

        Image? dot;

        public int Id => id;
        public Vec At { get; private set; } = at;
        public bool IsDown { get; private set; }

        public Finger Dotted()
        {
            dot = Scenes.Overlay.Oval(Palette.Ink, At - ScreenSize / 2, (DotSize, DotSize)).Named("finger").Faded(MarkOpacity);
            dot.Oval(Palette.Sun, Vec.Zero, (DotSize - 20, DotSize - 20));
            return this;
        }

        public Finger Press(bool light = false)
        {
            if (!IsDown) Input.Press(id, At, light);
            IsDown = true;
            dot?.Faded(1);
            return this;
        }

        public void MoveTo(Vec to)
        {
            Input.Move(id, At = to);
            dot?.Node.WorldPosition = to;
        }

        public void Lift(bool cancelled = false)
        {
            if (IsDown) Input.Release(id, cancelled);
            IsDown = false;
            dot?.Node.Destroy();
        }
    }
}
