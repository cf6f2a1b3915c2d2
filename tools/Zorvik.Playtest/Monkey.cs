namespace Zorvik.Playtest;

/// <summary>Does anything a player could, at random and mostly to things that react, and checks that the game holds.</summary>
public sealed class Monkey
{
    /// <summary>How long it may roam other scenes before it is put back in its own.</summary>
    const float RoamSeconds = 4;

    /// <summary>How long it tries to get out of a pop-up; an advertisement on top of one takes a while.</summary>
    const float EscapeSeconds = 60;

    readonly Session session;
    readonly Player player;
    readonly Random dice;
    int passesAtLoad;

    Monkey(Session session)
    {
        (this.session, player, dice) = (session, new(session), new(session.Seed));
        Scenes.Loaded.AddListener(_ => passesAtLoad = session.Passes);
        session.Stepped += Check;
    }

    Handset Handset => session.Handset;

    static bool IsInPopup => IsPaused || Popup.AnyHoldsBackKey
        || HitTest.NodeAt(ScreenSize / 2) is { } middle && !middle.IsUnder(Scenes.Root);

    /// <param name="stored">What the game finds in its preferences at launch.</param>
    public static void Run(string scene, float seconds, int seed, Strings.Language language = Strings.Language.EN,
        Dictionary<string, object>? stored = null)
    {
        using var session = Session.At(scene, seed, language, stored);
        var (monkey, home) = (new Monkey(session), Scenes.Name);
        for (var lastHome = 0.0; Clock.RealTime < seconds; monkey.Act())
        {
            if (Scenes.Name == home) lastHome = Clock.RealTime;
            if (Clock.RealTime < lastHome + RoamSeconds) continue;
            monkey.LeavePopups();
            // Another language may order the levels without this one.
            if (Strings.curLang != language) Strings.curLang = language;
            session.Open(scene);
            lastHome = Clock.RealTime;
        }
        monkey.LeavePopups();
    }

    void Act()
    {
        // The game may have sent itself to the background, and a player would bring it back.
        session.Restore();
        switch (dice.Next(100))
        {
            case < 45: Click(Target()); break;
            case < 70: Drag(second: false); break;
            case < 76: Drag(second: true); break;
            case < 80: Click(Target(), second: true); break;
            case < 85: Handset.Wheel(dice.Next(-8, 9), Handset.ToRoom(Target())); break;
            case < 86: player.Key(PhoneKey.Back); break;
            case < 94: Press(dice.Pick(Enum.GetValues<PhoneKey>()[1..])); break;
            case < 96: Handset.LetGo(); break;
            case < 97: Minimise(); break;
            case < 98: Resize(); break;
            default: player.Wait(dice.Range(1, 3)); break;
        }
        player.Wait(dice.Range(0, 0.2f));
    }

    void Click(Vec at, bool second = false)
    {
        Handset.MouseButton(second, down: true, Handset.ToRoom(at));
        player.Wait(dice.Range(0, 0.1f));
        Handset.MouseButton(second, down: false, Handset.ToRoom(at));
    }

    /// <summary>Now and then the button stays down, so that the next act happens in mid-drag.</summary>
    void Drag(bool second)
    {
        var at = Target();
        Handset.MouseButton(second, down: true, Handset.ToRoom(at));
        for (var legs = dice.Next(1, 4); legs > 0; legs--)
        {
            at = dice.Next(3) switch { 0 => dice.Inside(ScreenRect.Grow(1500)), 1 => Spot<Collider>(), _ => Target() };
            Handset.MouseMove(Handset.ToRoom(at));
            player.Wait(dice.Range(0.05f, 0.4f));
        }
        if (dice.Next(5) > 0) Handset.MouseButton(second, down: false, Handset.ToRoom(at));
    }

    void Press(PhoneKey key)
    {
        Handset.KeyDown(key);
        player.Wait(dice.Range(0, 0.3f));
        Handset.KeyUp(key);
    }

    void Minimise()
    {
        session.Minimise();
        player.Wait(dice.Range(0, 0.5f));
        session.Restore();
    }

    /// <summary>The window goes tiny or very wide, in mid-drag as likely as not, and mostly comes back.</summary>
    void Resize()
    {
        Handset.Room = dice.Next(4) switch { 0 => (2, 3), 1 => (4000, 180), 2 => (180, 3000), _ => ScreenSize / 2 };
        player.Wait(dice.Range(0, 0.5f));
        if (dice.Next(3) > 0) Handset.Room = ScreenSize / 2;
    }

    /// <summary>Mostly a piece of the puzzle, since the bars would soon lead away from it.</summary>
    Vec Target() => dice.Next(10) switch
    {
        0 => dice.Inside(ScreenRect),
        1 => Spot<IPointerHandler>(),
        _ => Spot<IPointerHandler>(IsInPopup ? null : Scenes.Canvas.Find("level")),
    };

    /// <summary>A point on one of the shown things of a kind, if possible one that nothing covers.</summary>
    Vec Spot<T>(Node? under = null) where T : class
    {
        var things = (under?.Tree() ?? Player.Everything).Where(node => node.IsShown && node.TryGet<T>() is not null)
            .Select(node => (node, at: Scenes.WorldToScreen(dice.Inside(node.WorldRect)))).ToList();
        var exposed = things.FindAll(thing => HitTest.HandlerAt(thing.at) == thing.node);
        return things is [] ? dice.Inside(ScreenRect) : dice.Pick(exposed is [] || typeof(T) == typeof(Collider) ? things : exposed).at;
    }

    void LeavePopups()
    {
        Handset.LetGo();
        session.Restore();
        for (var deadline = Clock.RealTime + EscapeSeconds; IsInPopup; player.Wait(0.5f))
        {
            if (Clock.RealTime > deadline) throw new PlaytestException($"a pop-up in {Scenes.Name} can't be left: {Blocker}");
            player.Key(PhoneKey.Back);
            if (IsInPopup) Click(Spot<Button>());
        }
    }

    /// <summary>What keeps the player in a pop-up.</summary>
    static string Blocker => IsPaused ? "the game stays paused"
        : Popup.AnyHoldsBackKey ? "an open pop-up holds the back key"
        : $"\"{string.Join('/', Ancestry(HitTest.NodeAt(ScreenSize / 2)))}\" covers the middle";

    static IEnumerable<Node> Ancestry(Node? node) => node is null ? [] : Ancestry(node.Parent).Append(node);

    void Check()
    {
        if (session.Passes > passesAtLoad + 1) throw new PlaytestException($"{Scenes.Name} was passed twice");
        if (GameManager.instance.coins < 0) throw new PlaytestException($"the coins went negative in {Scenes.Name}");
        foreach (var root in (Node[])[Scenes.Root, Scenes.Persistent, Scenes.Overlay]) CheckPoses(root);
        if (Input.Touches.FirstOrDefault(touch => !float.IsFinite(touch.Position.X + touch.Position.Y)) is { } lost)
            throw new PlaytestException($"finger {lost.Id} in {Scenes.Name} is at a position that is not a number");

        static void CheckPoses(Node node)
        {
            if (!float.IsFinite(node.X + node.Y + node.Rotation + node.Scale.X + node.Scale.Y + node.Width + node.Height))
                throw new PlaytestException($"the pose of \"{node}\" in {Scenes.Name} is not a number");
            foreach (var child in node.Children) CheckPoses(child);
        }
    }
}
