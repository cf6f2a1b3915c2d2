using System.Text.Json;
using Zorvik.Desktop.Window;

namespace Zorvik.Playtest;

/// <summary>
/// Does anything a player could, at random and mostly to things that react, and checks that the game holds: that it
/// throws nothing and leaves no pop-up that can't be left, and that it keeps its word on progress, coins and the file.
/// </summary>
public sealed class Monkey
{
    /// <summary>How long it may roam other scenes before it is put back in its own.</summary>
    const float RoamSeconds = 4;

    /// <summary>How long it tries to get out of a pop-up; an advertisement on top of one takes a while.</summary>
    const float EscapeSeconds = 60;

    /// <summary>How often it sees that the saved file reads back as what the game holds.</summary>
    const float FileCheckSeconds = 5;

    static readonly PhoneKey[] Keys = Enum.GetValues<PhoneKey>();

    readonly Session session;
    readonly Player player;
    readonly Random dice;
    readonly Ledger ledger;

    /// <summary>For some runs, the window's own layer, with the control strip beside the phone.</summary>
    readonly Desk? desk;

    readonly HashSet<int> touching = [];

    /// <summary>The mouse buttons held down: the first or the second.</summary>
    readonly HashSet<bool> buttons = [];
    int frame, passesAtLoad;
    int? backAt;
    AutoDestroySelf? tickSeen;
    double fileCheckedAt;

    Monkey(Session session)
    {
        (this.session, player, dice) = (session, new(session), new(session.Seed));
        ledger = new(session);
        if (dice.Next(3) == 0)
        {
            desk = new(session.Handset);
            desk.Resize(Desk.NaturalSize / 2);
        }
        Scenes.Loaded.AddListener(_ =>
        {
            passesAtLoad = session.Passes;
            ledger.Loaded();
            // A back press as the scene comes, in the frame in which it is built or soon after.
            if (dice.Next(8) == 0) PressBackIn(dice.Next(3));
        });
        session.Stepping += () =>
        {
            frame++;
            if (frame == backAt) Handset.KeyDown(PhoneKey.Back);
            if (frame == backAt + 1) Handset.KeyUp(PhoneKey.Back);
        };
        session.Stepped += Check;
        session.Stepped += WatchTheTick;
    }

    Handset Handset => session.Handset;

    /// <summary>The mouse's pixels: those of the window, whose left part is the phone's room.</summary>
    Vec Room => Handset.Room;

    static bool IsInPopup => IsPaused || Popup.AnyHoldsBackKey
        || HitTest.NodeAt(ScreenSize / 2) is { } middle && !middle.IsUnder(Scenes.Root);

    /// <param name="stored">What the game finds in its preferences at launch; without it, a profile chosen by the seed.</param>
    public static void Run(string scene, float seconds, int seed, Strings.Language language = Strings.Language.EN,
        Dictionary<string, object>? stored = null)
    {
        using var session = Session.At(scene, seed, language, stored);
        if (stored is null)
        {
            // The profile is stored as a game of this build would have stored it, and found at the next launch.
            foreach (var (key, value) in Profile(new(seed + 1))) Prefs.SetInt(key, value);
            session.Restart();
            if (Strings.curLang != language) Strings.curLang = language;
            session.Open(scene);
        }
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
        monkey.ledger.CheckTheFile();
    }

    /// <summary>A player who has come some way: far, with levels skipped, some weeks in, with few coins or many.</summary>
    static Dictionary<string, int> Profile(Random dice)
    {
        var stored = new Dictionary<string, int>();
        var last = Strings.Levels.Count - 1;
        switch (dice.Next(4))
        {
            case 0: break;
            case 1: stored["lastUnlockedLevel"] = stored["currentLevel"] = last - dice.Next(1, 4); break;
            default:
                var reached = dice.Next(2, last);
                (stored["lastUnlockedLevel"], stored["currentLevel"]) = (reached, dice.Next(1, reached + 1));
                for (var skips = dice.Next(1, 6); skips > 0; skips--) stored[$"skipped{dice.Next(1, reached)}"] = 1;
                break;
        }
        if (dice.Next(2) == 0)
        {
            var weeks = dice.Next(1, WeeklyManager.weeklyPuzzles.Count + 2);
            stored["current_week"] = weeks;
            for (var week = 0; week < weeks; week++)
                if (dice.Next(4) > 0) stored[$"weekly_level_opened_{week}"] = stored[$"weekly_level_completed_{week}"] = 1;
        }
        if (dice.Next(3) == 0) stored["coins"] = dice.Pick([0, 1, 19, 999_999_990]);
        return stored;
    }

    void Act()
    {
        // The game may have sent itself to the background, and a player would bring it back.
        session.Restore();
        switch (dice.Next(100))
        {
            case < 40: Click(Target()); break;
            case < 62: Drag(second: false); break;
            case < 67: Drag(second: true); break;
            case < 70: Click(Target(), second: true); break;
            case < 74: Wheel(dice.Next(-8, 9), Target()); break;
            case < 76: player.Key(PhoneKey.Back); break;
            case < 82: Press(dice.Pick(Keys[1..])); break;
            case < 85: Chord(); break;
            case < 89: Burst(); break;
            case < 91: Touch(); break;
            case < 93: Window(); break;
            case < 94: LetGo(); break;
            case < 95: Minimise(); break;
            case < 96: Resize(); break;
            case < 97: ChangeLanguage(); break;
            default: player.Wait(dice.Range(1, 3)); break;
        }
        player.Wait(dice.Range(0, 0.2f));
    }

    void Click(Vec at, bool second = false)
    {
        Button(second, down: true, at);
        player.Wait(dice.Range(0, 0.1f));
        Button(second, down: false, at);
    }

    /// <summary>Now and then the button stays down, so that the next act happens in mid-drag.</summary>
    void Drag(bool second)
    {
        var at = Target();
        Button(second, down: true, at);
        for (var legs = dice.Next(1, 4); legs > 0; legs--)
        {
            at = dice.Next(3) switch { 0 => dice.Inside(ScreenRect.Grow(1500)), 1 => Spot<Collider>(), _ => Target() };
            Move(at);
            player.Wait(dice.Range(0.05f, 0.4f));
        }
        if (dice.Next(5) > 0) Button(second, down: false, at);
    }

    void Press(PhoneKey key)
    {
        Handset.KeyDown(key);
        player.Wait(dice.Range(0, 0.3f));
        Handset.KeyUp(key);
    }

    /// <summary>Two or three keys at once, held for a moment or long, and let go in any order.</summary>
    void Chord()
    {
        var keys = Keys.OrderBy(_ => dice.Next()).Take(dice.Next(2, 4)).ToList();
        foreach (var key in keys) Handset.KeyDown(key);
        player.Wait(dice.Next(2) == 0 ? dice.Range(0, 0.3f) : dice.Range(1, 4));
        foreach (var key in keys.OrderBy(_ => dice.Next())) Handset.KeyUp(key);
    }

    /// <summary>Many events in one frame, as after a stall: presses, moves, keys, the wheel and touches.</summary>
    void Burst()
    {
        var keys = new HashSet<PhoneKey>();
        for (var events = dice.Next(2, 12); events > 0; events--)
        {
            var second = dice.Next(4) == 0;
            switch (dice.Next(6))
            {
                case 0: Button(second, down: !buttons.Contains(second), Target()); break;
                case 1: Move(Target()); break;
                case 2:
                    var key = dice.Pick(Keys);
                    if (keys.Add(key)) Handset.KeyDown(key);
                    else if (keys.Remove(key)) Handset.KeyUp(key);
                    break;
                case 3: Wheel(dice.Next(-3, 4), Target()); break;
                default: TouchOnce(dice.Next(3), Target()); break;
            }
        }
        session.Step();
        // A held shake would never let the phone settle; the buttons and fingers may stay down.
        foreach (var key in keys) Handset.KeyUp(key);
        if (dice.Next(5) == 0) return;
        foreach (var second in buttons.ToList()) Button(second, down: false, Target());
        foreach (var finger in touching.ToList()) TouchOnce(finger, Target(), lift: true);
    }

    /// <summary>A touch screen's fingers, one or two, tapping or sliding; now and then one stays down.</summary>
    void Touch()
    {
        var fingers = Enumerable.Range(0, dice.Next(1, 3)).ToList();
        foreach (var finger in fingers) TouchOnce(finger, Target());
        for (var legs = dice.Next(0, 4); legs > 0; legs--)
        {
            foreach (var finger in fingers) TouchMove(finger, Target());
            player.Wait(dice.Range(0.02f, 0.3f));
        }
        foreach (var finger in fingers)
            if (dice.Next(6) > 0) TouchOnce(finger, Target(), lift: true);
    }

    /// <summary>What only the window does: the strip's buttons, the mouse leaving it, the focus going.</summary>
    void Window()
    {
        if (desk is null)
        {
            Press(PhoneKey.Back);
            return;
        }
        var size = Room + (MathF.Round(ControlStrip.Width * Room.Y / ScreenSize.Y), 0);
        Vec OnStrip() => (dice.Range(Room.X, size.X), dice.Range(0, size.Y));
        switch (dice.Next(4))
        {
            case 0 or 1:
                var at = OnStrip();
                desk.MouseMove(at);
                ButtonAt(second: false, down: true, at);
                player.Wait(dice.Range(0, 2));
                if (dice.Next(2) == 0) desk.MouseMove(dice.Next(2) == 0 ? OnStrip() : Handset.ToRoom(Target()));
                player.Wait(dice.Range(0, 0.5f));
                ButtonAt(second: false, down: false, at);
                break;
            case 2: desk.MouseLeave(); break;
            default: LetGo(); break;
        }
    }

    void LetGo()
    {
        if (desk is null) Handset.LetGo();
        else desk.LetGo();
        touching.Clear();
        buttons.Clear();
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
        Vec size = dice.Next(4) switch { 0 => (2, 3), 1 => (4000, 180), 2 => (180, 3000), _ => ScreenSize / 2 };
        SetRoom(size);
        player.Wait(dice.Range(0, 0.5f));
        if (dice.Next(3) > 0) SetRoom(ScreenSize / 2);
    }

    void SetRoom(Vec size)
    {
        if (desk is null) Handset.Room = size;
        else desk.Resize(size + (MathF.Round(ControlStrip.Width * size.Y / ScreenSize.Y), 0));
    }

    /// <summary>As the language list does it: another language, and the settings open in it.</summary>
    void ChangeLanguage()
    {
        Strings.curLang = dice.Pick(Enum.GetValues<Strings.Language>());
        GameManager.instance.OpenSettingsPanel();
    }

    void Button(bool second, bool down, Vec at) => ButtonAt(second, down, Handset.ToRoom(at));

    /// <summary>At a pixel of the window. A button that is down comes up before it can go down again, as on a mouse.</summary>
    void ButtonAt(bool second, bool down, Vec pixel)
    {
        if (down && buttons.Contains(second)) ButtonAt(second, down: false, pixel);
        if (down) buttons.Add(second);
        else buttons.Remove(second);
        if (desk is null) Handset.MouseButton(second, down, pixel);
        else desk.MouseButton(second, down, pixel);
    }

    void Move(Vec at)
    {
        if (desk is null) Handset.MouseMove(Handset.ToRoom(at));
        else desk.MouseMove(Handset.ToRoom(at));
    }

    void Wheel(int notches, Vec at)
    {
        if (desk is null) Handset.Wheel(notches, Handset.ToRoom(at));
        else desk.Wheel(notches, Handset.ToRoom(at));
    }

    /// <summary>Puts a finger down, or lifts it if it is down or asked to.</summary>
    void TouchOnce(int finger, Vec at, bool lift = false)
    {
        var phase = lift || touching.Contains(finger) ? TouchPhase.Ended : TouchPhase.Began;
        if (phase == TouchPhase.Began) touching.Add(finger);
        else if (!touching.Remove(finger)) return;
        if (desk is null) Handset.Touch(finger, phase, Handset.ToRoom(at));
        else desk.Touch(1000 + (ulong)finger, phase, Handset.ToRoom(at));
    }

    void TouchMove(int finger, Vec at)
    {
        if (!touching.Contains(finger)) return;
        if (desk is null) Handset.Touch(finger, TouchPhase.Moved, Handset.ToRoom(at));
        else desk.Touch(1000 + (ulong)finger, TouchPhase.Moved, Handset.ToRoom(at));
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
        LetGo();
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

    /// <summary>A press of the back key that is read so many frames from now.</summary>
    void PressBackIn(int frames)
    {
        if (frames > 0) backAt = frame + frames;
        else
        {
            Handset.KeyDown(PhoneKey.Back);
            backAt = frame;
        }
    }

    /// <summary>Once a win's tick shows, now and then a back press is timed to land about as it ends.</summary>
    void WatchTheTick()
    {
        if (tickSeen is { IsAlive: true }) return;
        tickSeen = null;
        if (Scenes.Canvas.TryGet<LevelOutcome>() is not { IsWon: true }) return;
        tickSeen = Scenes.Root.All<AutoDestroySelf>().FirstOrDefault(effect => effect.Node.Name == Effects.SuccessName);
        if (tickSeen is null || dice.Next(3) > 0) return;
        var life = tickSeen.fetchTimeFromConstants ? 1 : tickSeen.afterSeconds;
        PressBackIn(Math.Max(1, (int)MathF.Round(life / GameClock.Step) + dice.Next(-2, 2)));
    }

    void Check()
    {
        if (session.Passes > passesAtLoad + 1) throw new PlaytestException($"{Scenes.Name} was passed twice");
        if (GameManager.instance.coins < 0) throw new PlaytestException($"the coins went negative in {Scenes.Name}");
        foreach (var root in (Node[])[Scenes.Root, Scenes.Persistent, Scenes.Overlay]) CheckPoses(root);
        if (Input.Touches.FirstOrDefault(touch => !float.IsFinite(touch.Position.X + touch.Position.Y)) is { } lost)
            throw new PlaytestException($"finger {lost.Id} in {Scenes.Name} is at a position that is not a number");
        ledger.Check();
        if (Clock.RealTime < fileCheckedAt + FileCheckSeconds) return;
        fileCheckedAt = Clock.RealTime;
        ledger.CheckTheFile();

        static void CheckPoses(Node node)
        {
            if (!float.IsFinite(node.X + node.Y + node.Rotation + node.Scale.X + node.Scale.Y + node.Width + node.Height))
                throw new PlaytestException($"the pose of \"{node}\" in {Scenes.Name} is not a number");
            foreach (var child in node.Children) CheckPoses(child);
        }
    }

    /// <summary>
    /// Keeps account of progress: each pass must credit the level being played, nothing that was reached may be lost,
    /// and the saved file must read back as what the game holds.
    /// </summary>
    sealed class Ledger
    {
        readonly Session session;
        readonly HashSet<int> skipped = [], weeksDone = [];
        (string Scene, bool Weekly, int Week, int Position)? playing;
        int? passed;
        int unlocked = int.MinValue, weeks = int.MinValue;

        public Ledger(Session session)
        {
            this.session = session;
            GameManager.instance.LevelPassedEvent.AddListener(Passed);
            Loaded();
            Check();
        }

        public void Loaded()
        {
            playing = Session.LevelNumber(Scenes.Name) is null ? null : (Scenes.Name, WeeklyManager.IsThisWeeklyLevel(),
                WeeklyManager.currentLevel, GameManager.instance.currentLevel);
            passed = null;
        }

        void Passed()
        {
            if (playing is not var (scene, weekly, week, position) || scene != Scenes.Name)
                throw new PlaytestException($"a pass was counted in {Scenes.Name}, where no level was being played");
            var (creditedWeek, creditedPosition) = (WeeklyManager.currentLevel, GameManager.instance.currentLevel);
            if (weekly ? creditedWeek != week || !WeeklyManager.GetLevelCompleted(week)
                : creditedPosition != position || GameManager.instance.IsLevelSkipped(position))
            {
                var (won, credited) = weekly ? ($"weekly index {week}", $"weekly index {creditedWeek}")
                    : ($"position {position}", $"position {creditedPosition}");
                throw new PlaytestException($"the win of {scene} at {won} was credited to {credited}");
            }
            if (!weekly) passed = position;
        }

        public void Check()
        {
            var where = Scenes.Name;
            if (Prefs.GetInt("lastUnlockedLevel") is var nowUnlocked && nowUnlocked < unlocked)
                throw new PlaytestException($"the last level unlocked fell from {unlocked} to {nowUnlocked} in {where}");
            if (Prefs.GetInt("current_week") is var nowWeeks && nowWeeks < weeks)
                throw new PlaytestException($"the weekly count fell from {weeks} to {nowWeeks} in {where}");
            (unlocked, weeks) = (nowUnlocked, nowWeeks);
            foreach (var position in skipped)
                if (!GameManager.instance.IsLevelSkipped(position) && position != passed)
                    throw new PlaytestException($"the skip mark of position {position} was lost in {where}");
            skipped.RemoveWhere(position => !GameManager.instance.IsLevelSkipped(position));
            for (var position = 0; position < Strings.Levels.Count + 2; position++)
                if (GameManager.instance.IsLevelSkipped(position)) skipped.Add(position);
            foreach (var week in weeksDone)
                if (!WeeklyManager.GetLevelCompleted(week))
                    throw new PlaytestException($"the completion of weekly index {week} was lost in {where}");
            for (var week = -1; week <= WeeklyManager.weeklyPuzzles.Count; week++)
                if (WeeklyManager.GetLevelCompleted(week)) weeksDone.Add(week);
            if (weeksDone.Contains(-1)) throw new PlaytestException($"a weekly level of index -1 was completed in {where}");
        }

        /// <summary>Saves, and reads the file back as another launch would.</summary>
        public void CheckTheFile()
        {
            Prefs.Flush();
            if (Prefs.HasFailed) return;
            var file = Path.Combine(session.DataFolder, PreferenceStore.FileName);
            if (!File.Exists(file)) return;
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var saved = json.RootElement.EnumerateObject().ToDictionary(member => member.Name, member =>
                member.Value.ValueKind == JsonValueKind.Number ? (object)member.Value.GetInt32() : member.Value.GetString()!);
            var held = Prefs.Entries.ToDictionary();
            static string Say(Dictionary<string, object> values, string key) => values.GetValueOrDefault(key) switch
            {
                null => "nothing",
                string text => JsonSerializer.Serialize(text),
                var number => $"{number}",
            };
            if (saved.Keys.Union(held.Keys).FirstOrDefault(key => Say(saved, key) != Say(held, key)) is { } differs)
                throw new PlaytestException($"in {Scenes.Name} the saved file holds {differs} = {Say(saved, differs)}, " +
                    $"but the game holds {Say(held, differs)}");
        }
    }
}
