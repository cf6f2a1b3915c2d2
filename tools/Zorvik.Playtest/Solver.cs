using System.Reflection;

namespace Zorvik.Playtest;

/// <summary>Plays the walkthroughs. That of the scene "Level7" is the method Level7 of <see cref="Walkthroughs"/>.</summary>
public static class Solver
{
    public static readonly string ClosingScene = LevelScenes.Name(999);

    /// <summary>Every level of a language's order and weekly list that the build has.</summary>
    public static string[] Levels(Strings.Language language = Strings.Language.EN)
    {
        using var session = new Session(language: language);
        return [.. Strings.Levels.Skip(1).Union(WeeklyManager.weeklyPuzzles).Order()
            .Select(LevelScenes.Name).Where(scene => scene != ClosingScene && Scenes.CanLoad(scene))];
    }

    /// <summary>Throws unless the level is passed exactly once and the next-level screen is reached; gives the player
    /// that did it.</summary>
    public static Player Solve(string scene, int seed = 1, Strings.Language language = Strings.Language.EN, string? filmStrip = null)
    {
        using var session = Session.At(scene, seed, language);
        var walkthrough = Find(Scenes.Name) ?? Find(scene) ?? throw new PlaytestException("it has no walkthrough");
        var player = new Player(session);
        var film = filmStrip is null ? null : new FilmStrip(player);
        try
        {
            player.Wait(0.5f);
            film?.Take();
            walkthrough(player);
            player.WaitUntil(() => Scenes.Name == "NextLevel", what: "the next-level screen");
            player.Wait(0.5f);
            if (session.Passes != 1) throw new PlaytestException($"passed {session.Passes} times");
            return player;
        }
        finally
        {
            film?.Take();
            film?.Save(filmStrip!);
        }
    }

    /// <summary>The level whose trick is doing nothing: left alone, it is won.</summary>
    public const string WonByWaiting = "Level102";

    /// <summary>
    /// Throws unless a level left alone for that long stays unwon; <see cref="WonByWaiting"/> is the exception, and
    /// must be won so exactly once.
    /// </summary>
    public static void LeaveAlone(string level, float seconds, int seed = 1, Strings.Language language = Strings.Language.EN)
    {
        using var session = Session.At(level, seed, language);
        new Player(session).Wait(seconds);
        var (passes, waited) = (session.Passes, $"left alone for {seconds:0.#} s");
        if (level != WonByWaiting && passes > 0) throw new PlaytestException($"{waited}, it won by itself");
        if (level == WonByWaiting && passes != 1) throw new PlaytestException($"{waited}, it was won {passes} times, not once");
    }

    /// <summary>A level's walkthrough, to be played once that level is open. A language's variant of a level that has
    /// none of its own is won as the level is.</summary>
    public static Action<Player>? Find(string scene) => Method(scene)
        ?? (LevelScenes.Number(scene) is { } level && !LevelScenes.IsOwn(scene, level) ? Method(LevelScenes.Name(level)) : null);

    static Action<Player>? Method(string scene) => typeof(Walkthroughs)
        .GetMethod(scene, BindingFlags.Static | BindingFlags.NonPublic)?.CreateDelegate<Action<Player>>();
}
