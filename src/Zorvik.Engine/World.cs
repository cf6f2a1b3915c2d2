using System.Globalization;

namespace Zorvik.Engine;

/// <summary>The running game: its systems, and the frame that steps them. There is one at a time.</summary>
public static class World
{
    public static readonly Vec ScreenSize = new(1080, 1920);
    public static readonly Rect ScreenRect = new(Vec.Zero, ScreenSize);

    static MainThread mainThread = new();
    static int pauses;

    public static Host Host { get; private set; } = null!;
    public static GameClock Clock { get; private set; } = null!;
    public static Random Dice { get; private set; } = null!;
    public static PreferenceStore Prefs { get; private set; } = null!;
    public static SceneLoader Scenes { get; private set; } = null!;
    public static InputState Input { get; private set; } = null!;
    public static PhysicsWorld Physics { get; private set; } = null!;
    public static TweenRunner Tweens { get; private set; } = null!;
    public static AudioMixer Mixer { get; private set; } = null!;
    internal static Scheduler Scheduler { get; private set; } = null!;

    /// <summary>Raised before a world starts. Classes with static state put it back to its first values here.</summary>
    public static event Action? Resetting;

    /// <summary>While paused, game time stands still and only <see cref="SceneLoader.Overlay"/> runs.</summary>
    public static bool IsPaused => pauses > 0;

    public static void Launch(Host host, SceneCatalog catalog)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        (Host, mainThread, pauses) = (host, new(), 0);
        (Clock, Dice, Prefs) = (new(), new(host.Seed), new(host.DataFolder, host.OnNotice));
        (Scheduler, Input, Physics, Tweens, Mixer) = (new(), new(), new(), new(), new());
        Scenes = new(catalog);
        Resetting?.Invoke();
    }

    /// <summary>Runs one frame of <see cref="GameClock.Step"/> seconds.</summary>
    public static void Step()
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Clock.Tick();
        Scenes.SwitchIfDue();
        Scheduler.StartPending();
        Scheduler.Run(static component => component.FixedUpdate());
        if (!IsPaused) Physics.Step();
        Input.Dispatch();
        Scheduler.Run(static component => component.Update());
        Scheduler.ResumeRoutines();
        mainThread.Drain();
        Tweens.Advance();
        Scheduler.Run(static component => component.Animate());
        Scheduler.Run(static component => component.LateUpdate());
        Scheduler.StartPending();
        Scheduler.Sweep();
        Prefs.SaveIfStale();
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    /// <summary>Pauses nest: the game goes on once each has had its <see cref="Resume"/>.</summary>
    public static void Pause()
    {
        if (pauses > 0) pauses++;
        else
        {
            Input.CancelTouches();
            pauses = 1;
            Scheduler.Broadcast(static component => component.OnPause(true));
            Prefs.Save();
        }
    }

    public static void Resume()
    {
        if (pauses > 0 && --pauses == 0) Scheduler.Broadcast(static component => component.OnPause(false));
    }

    /// <summary>Pauses, ends every object and saves.</summary>
    public static void Quit()
    {
        Pause();
        Scenes.DestroyAll();
        Prefs.Flush();
    }

    internal static bool Runs(Node? node) => !IsPaused || node?.IsUnder(Scenes.Overlay) == true;

    /// <summary>Calls game code; an exception goes to the host and spoils nothing else in the frame.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try { callback(state); }
        catch (Exception error) { Host.OnError(error); }
    }
}
