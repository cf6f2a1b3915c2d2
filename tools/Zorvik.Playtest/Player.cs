namespace Zorvik.Playtest;

/// <summary>What a player points at: a thing by its name, a thing already found, or a spot of the stage.</summary>
public readonly record struct Aim(string? Name, Node? Thing, Vec Spot)
{
    public static implicit operator Aim(string name) => new(name, null, default);
    public static implicit operator Aim(Node thing) => new(null, thing, default);
    public static implicit operator Aim(Vec spot) => new(null, null, spot);
    public static implicit operator Aim((float X, float Y) spot) => new(null, null, spot);
}

/// <summary>
/// A scripted player. It may look at the scene, but it acts only with the mouse and the keys, at a human's pace and
/// with a human's aim, and it gives up if what it aims at is off screen or covered.
/// </summary>
/// <summary>The phone's controls, as a level asks for them.</summary>
public enum Control { Tap, Hold, Drag, TwoFingers, Pinch, Shake, Turn, Tilt, FaceDown, Keypad, Counter }

public sealed class Player(Session session)
{
    public const float TopSpeed = 3000;
    const float DragSpeed = 1500, Wobble = 10, ClickSeconds = 0.05f, BetweenClicks = 0.12f;

    readonly Random hand = new(session.Seed);
    readonly int passesBefore = session.Passes;
    Vec mouse = ScreenSize / 2;
    int failuresSeen = session.Failures;

    /// <summary>What each button pressed now was pressed on, when, and how far it has moved since.</summary>
    readonly Dictionary<bool, (string? On, double At, float Moved)> pressed = [];

    /// <summary>Raised when something worth a picture has just been done.</summary>
    public event Action? Acted;

    public Session Session => session;

    /// <summary>What the hands have done so far, in order, as the phone's controls.</summary>
    public List<Control> Controls { get; } = [];

    /// <summary>
    /// How many of <see cref="Controls"/> came before the last check that what was done was wrong or not enough; the
    /// rest are the way to the win.
    /// </summary>
    public int ControlsBeforeTheWin { get; private set; }

    /// <summary>All that is shown, back to front.</summary>
    public static IEnumerable<Node> Everything =>
        new[] { Scenes.Root, Scenes.Persistent, Scenes.Overlay }.SelectMany(root => root.Tree()).Where(node => node.IsShown);

    public Node[] All(string name) => [.. Everything.Where(node => node.Name == name)];

    /// <summary>The frontmost shown thing of that name, which may be a path such as "hint card/close".</summary>
    public Node Find(string name) => name.Split('/', 2) is [var outer, var inner]
        ? Find(outer).Tree().LastOrDefault(node => node.IsShown && node.Name == inner) ?? throw Lost(name)
        : All(name).LastOrDefault() ?? throw Lost(name);

    public bool Sees(string name) => All(name).Any(node => ScreenRect.Contains(Centre(node)));

    /// <summary>The text on a thing, or on the first label under it.</summary>
    public string Read(string name) => Find(name).All<Label>().First(label => label.IsOn).Text;

    public void Tap(Aim aim, int times = 1)
    {
        for (var i = 0; i < times; i++) Hold(aim, ClickSeconds);
    }

    /// <summary>Taps the keys of a pad, which are named after their characters.</summary>
    public void Type(string text)
    {
        foreach (var character in text) Tap($"key {character}");
    }

    public void Hold(Aim aim, float seconds)
    {
        Press(aim);
        Wait(seconds);
        Release();
    }

    /// <summary>Carries a thing until its middle is on the goal, by way of other spots if some are given.</summary>
    public void Drag(Aim thing, Aim to, params Aim[] via)
    {
        var grip = Press(thing);
        foreach (var goal in via.Append(to)) Slide(Centre(goal) + grip + Unsteady(), DragSpeed);
        Wait(ClickSeconds);
        Release();
    }

    public void DragBy(Aim thing, Vec way) => Pull(thing, way, second: false);

    /// <summary>Drags with the right button, which leaves that finger down until the left one is next released.</summary>
    public void RightDragBy(Aim thing, Vec way) => Pull(thing, way, second: true);

    /// <summary>Right-clicks a spot, for a finger that goes down there with the next press.</summary>
    public void Mark(Aim aim)
    {
        Press(aim, second: true);
        Release(second: true);
    }

    /// <summary>Puts a button down on a thing, and tells how far from its middle it was gripped.</summary>
    public Vec Press(Aim aim, bool second = false)
    {
        Reach(aim);
        var grip = mouse - Centre(aim);
        session.Handset.MouseButton(second, down: true, session.Handset.ToRoom(mouse));
        pressed[second] = (aim.Name ?? aim.Thing?.Name, Clock.RealTime, 0);
        Wait(2 * GameClock.Step);
        return grip;
    }

    public void Release(bool second = false)
    {
        session.Handset.MouseButton(second, down: false, session.Handset.ToRoom(mouse));
        if (pressed.Remove(second, out var press)) Controls.Add(Kind(press.On, Clock.RealTime - press.At, press.Moved, second));
        Wait(BetweenClicks);
        Acted?.Invoke();
    }

    public void MoveTo(Aim aim, float speed = DragSpeed) => Slide(Centre(aim) + Unsteady(), speed);
    public void MoveBy(Vec way, float speed = DragSpeed) => Slide(mouse + way, speed);

    /// <summary>Rolls the wheel over a thing, or with none where the mouse is. Positive notches spread the pinch.</summary>
    public void Wheel(Aim? over, int notches)
    {
        if (over is { } aim) Reach(aim);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            session.Handset.Wheel(Math.Sign(notches), session.Handset.ToRoom(mouse));
            Wait(0.08f);
        }
        Controls.Add(Control.Pinch);
        Wait(0.6f);
        Acted?.Invoke();
    }

    /// <summary>Presses a key, and waits for the phone to come to rest.</summary>
    public void Key(PhoneKey key, float seconds = ClickSeconds)
    {
        session.Handset.KeyDown(key);
        if (key != PhoneKey.Back) Controls.Add(key switch
        {
            PhoneKey.Shake => Control.Shake,
            PhoneKey.TurnLeft or PhoneKey.TurnRight => Control.Turn,
            PhoneKey.Flip => Control.FaceDown,
            _ => Control.Tilt,
        });
        Wait(seconds);
        session.Handset.KeyUp(key);
        Wait(BetweenClicks);
        WaitUntil(() => session.Handset.IsSettled);
        Acted?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / GameClock.Step); frames > 0; frames--) session.Step();
    }

    public void WaitFor(string name, float seconds = 15) => WaitUntil(() => Sees(name), seconds, $"\"{name}\" to appear");

    public void WaitUntil(Func<bool> done, float seconds = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frames = seconds / GameClock.Step; !done(); frames--)
        {
            if (frames <= 0) throw new PlaytestException($"waited in vain for {what}");
            session.Step();
        }
    }

    /// <summary>The move just made was wrong: waits for the cross to come and go.</summary>
    public void ExpectFailure()
    {
        WaitUntil(() => session.Failures > failuresSeen, what: "the failure effect");
        Wait(0.3f);
        Acted?.Invoke();
        WaitUntil(() => All(Effects.FailureName) is [], what: "the failure effect to end");
        Wait(BetweenClicks);
        failuresSeen = session.Failures;
        ExpectNoWin(0);
    }

    /// <summary>What was done so far is not enough: no win comes of it.</summary>
    public void ExpectNoWin(float seconds = 2)
    {
        Wait(seconds);
        if (session.Passes > passesBefore || LevelOutcome.Current.IsWon) throw new PlaytestException("won too early");
        ControlsBeforeTheWin = Controls.Count;
    }

    /// <summary>A press let go, as the control it was: a second finger; a key of a pad or a counter; or else a drag if
    /// it went a little way, a hold if it stayed a while, or a tap.</summary>
    static Control Kind(string? on, double seconds, float moved, bool second) =>
        second ? Control.TwoFingers
        : on is { } name && name.StartsWith("key ", StringComparison.Ordinal) ? Control.Keypad
        : on is "plus" or "minus" ? Control.Counter
        : moved > 40 ? Control.Drag
        : seconds > 0.4 ? Control.Hold
        : Control.Tap;

    void Pull(Aim thing, Vec way, bool second)
    {
        Press(thing, second);
        MoveBy(way);
        Wait(ClickSeconds);
        Release(second);
    }

    /// <summary>Brings the mouse onto a thing, following it if it moves.</summary>
    void Reach(Aim aim)
    {
        var miss = Unsteady();
        if (Resolve(aim) is not { } thing)
        {
            if (!ScreenRect.Contains(Centre(aim))) throw new PlaytestException($"{aim.Spot} is off screen");
            Slide(Centre(aim) + miss, TopSpeed);
            return;
        }
        for (var frames = 0; Exposed(thing) + miss is var goal && mouse != goal; frames++)
        {
            if (frames > 600) throw new PlaytestException($"can't catch \"{thing}\"");
            session.Handset.MouseMove(session.Handset.ToRoom(mouse = mouse.Towards(goal, TopSpeed * GameClock.Step)));
            if (mouse != goal) session.Step();
        }
    }

    /// <summary>The point nearest a thing's middle where a press reaches it even if the hand is a little off.</summary>
    static Vec Exposed(Node thing)
    {
        var area = thing.TryGet<Graphic>()?.PressArea ?? thing.Rect;
        var spots = from x in Enumerable.Range(-4, 9)
            from y in Enumerable.Range(-4, 9)
            orderby x * x + y * y
            select Scenes.WorldToScreen((area.Centre + area.Size * new Vec(x, y) / 10).Through(thing.ToWorld));
        Vec[] slips = [Vec.Zero, (Wobble, 0), (-Wobble, 0), (0, Wobble), (0, -Wobble)];
        foreach (var spot in spots)
            if (slips.All(slip => Reaches(spot + slip))) return spot;
        throw new PlaytestException(ScreenRect.Contains(Centre(thing))
            ? $"\"{thing}\" is covered by \"{HitTest.NodeAt(Centre(thing))}\" or takes no presses"
            : $"\"{thing}\" is off screen");

        bool Reaches(Vec spot) => HitTest.NodeAt(spot) is { } hit && (hit.IsUnder(thing) || thing.IsUnder(hit));
    }

    void Slide(Vec goal, float speed)
    {
        while (mouse != goal)
        {
            var from = mouse;
            mouse = mouse.Towards(goal, MathF.Min(speed, TopSpeed) * GameClock.Step);
            foreach (var (button, press) in pressed) pressed[button] = press with { Moved = press.Moved + (mouse - from).Length };
            session.Handset.MouseMove(session.Handset.ToRoom(mouse));
            session.Step();
        }
    }

    Vec Unsteady() => Vec.Right.Rotate(hand.Range(0, 360)) * hand.Range(0, Wobble);
    Node? Resolve(Aim aim) => aim.Name is { } name ? Find(name) : aim.Thing;
    Vec Centre(Aim aim) => Resolve(aim) is { } thing ? Centre(thing) : aim.Spot + ScreenSize / 2;
    static Vec Centre(Node thing) => Scenes.WorldToScreen(thing.WorldRect.Centre);
    static PlaytestException Lost(string name) => new($"no \"{name}\" is shown in {Scenes.Name}");
}
