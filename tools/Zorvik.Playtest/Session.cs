using System.Text.Json;
using SkiaSharp;

namespace Zorvik.Playtest;

/// <summary>Something went wrong in a playtest; the message says what.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>The real game with no window, on a manual clock and a seed, with a data folder that is thrown away.</summary>
public sealed class Session : IAppWindow, IDisposable
{
    readonly Renderer renderer = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-");
    Exception? error;
    DesktopGame game = null!;

    /// <param name="stored">The preferences that it finds at its first launch.</param>
    public Session(int seed = 1, Strings.Language language = Strings.Language.EN, Dictionary<string, object>? stored = null)
    {
        Seed = seed;
        if (stored is not null)
            File.WriteAllText(Path.Combine(DataFolder, PreferenceStore.FileName), JsonSerializer.Serialize(stored));
        Launch();
        if (language != Strings.Language.EN) Strings.curLang = language;
        Step();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public int Seed { get; }
    public string DataFolder => folder.FullName;
    public Handset Handset => game.Handset;

    /// <summary>The date and time, which go on with the frames and can be set.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Local);

    public int Passes { get; private set; }

    /// <summary>How many failure effects have been shown.</summary>
    public int Failures { get; private set; }

    public bool IsMinimised { get; private set; }
    public string Clipboard { get; private set; } = "";

    /// <summary>The addresses that would have gone to the system.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether this machine has a browser and a mail program to open what it is given.</summary>
    public bool CanOpen { get; set; } = true;

    /// <summary>The messages that would have gone to the desktop's notifier.</summary>
    public List<(string Title, string Text)> Notified { get; } = [];

    /// <summary>A game that has asked its one-time questions already, opened on a scene the way a player gets there.</summary>
    /// <param name="stored">More that it finds stored, or other answers to those questions.</param>
    public static Session At(string scene, int seed = 1, Strings.Language language = Strings.Language.EN,
        Dictionary<string, object>? stored = null)
    {
        var found = new Dictionary<string, object> { ["notification_permission_requested"] = 1 };
        foreach (var (key, value) in stored ?? []) found[key] = value;
        var session = new Session(seed, language, found);
        try { session.Open(scene); }
        catch
        {
            session.Dispose();
            throw;
        }
        return session;
    }

    public void Open(string scene)
    {
        if (!Scenes.CanLoad(scene)) throw new PlaytestException($"there is no scene {scene}");
        if (LevelNumber(scene) is not { } number)
        {
            // The screens after a level speak of the level just played.
            if (scene != "StartScreen") GameManager.instance.currentLevel = Math.Max(1, GameManager.instance.currentLevel);
            Scenes.Load(scene);
        }
        else if (WeeklyManager.weeklyPuzzles.ToList().IndexOf(number) is >= 0 and var week) WeeklyManager.OpenWeekly(week);
        else if (Strings.Levels.ToList().IndexOf(number, 1) is > 0 and var position) GameManager.instance.OpenLevel(position);
        else throw new PlaytestException($"{scene} is neither in the level order nor on the weekly list");
        Step();
    }

    /// <summary>The screens, then the levels by number; given a language, only the levels that it plays.</summary>
    public static string[] SceneNames(Strings.Language? language = null)
    {
        using var session = new Session(language: language ?? Strings.Language.EN);
        return [.. Scenes.Catalog.Names.OrderBy(LevelNumber).ThenBy(name => name).Where(name =>
            language is null || LevelNumber(name) is not { } number
            || Strings.Levels.Contains(number) || WeeklyManager.weeklyPuzzles.Contains(number))];
    }

    public static int? LevelNumber(string scene) => LevelScenes.Number(scene);

    /// <summary>Runs a frame. An exception in any of its callbacks fails the playtest.</summary>
    public void Step()
    {
        Stepping?.Invoke();
        game.Step();
        Now += TimeSpan.FromSeconds(GameClock.Step);
        if (error is not null) throw new PlaytestException($"exception: {error}");
        Stepped?.Invoke();
    }

    public void Minimise()
    {
        if (!IsMinimised) Pause();
        IsMinimised = true;
    }

    public void Restore()
    {
        if (IsMinimised) Resume();
        IsMinimised = false;
    }

    void IAppWindow.Copy(string text) => Clipboard = text;
    Task<bool> IAppWindow.Open(Uri address)
    {
        Opened.Add(address);
        return Task.FromResult(CanOpen);
    }
    void IAppWindow.Notify(string title, string text) => Notified.Add((title, text));

    /// <summary>Closes the game and opens it again on the same data folder.</summary>
    public void Restart()
    {
        Quit();
        Launch();
        Step();
    }

    /// <summary>The phone as the player sees it now.</summary>
    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Handset.Room.X, (int)Handset.Room.Y));
        renderer.Refresh();
        Handset.Paint(surface.Canvas, renderer);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Quit();
        folder.Delete(recursive: true);
    }

    void Launch()
    {
        IsMinimised = false;
        game = new(new() { DataFolder = DataFolder, Seed = Seed, Now = () => Now, OnError = e => error ??= e }, this);
        GameManager.instance.LevelPassedEvent.AddListener(() => Passes++);
        var cross = GameManager.instance.wrongPrefab;
        GameManager.instance.wrongPrefab = parent =>
        {
            Failures++;
            return cross(parent);
        };
    }
}
