using Zorvik.Desktop.Platform;
using Notification = OrvelStudio.OrvelLibs.Notifications.NotificationManager.Notification;

namespace Zorvik.Playtest;

/// <summary>
/// The whole game as one player plays it in one language, by taps and keys alone: from the start screen through every
/// position of the order by its walkthrough, and the screens between, to the closing scene; then every week of the
/// challenge, each of which pays once.
/// </summary>
public sealed class Journey
{
    readonly Session session;
    Player player;
    int passes;

    Journey(Session session) => (this.session, player) = (session, new(session));

    static IReadOnlyList<Notification> Reminders => ((LocalNotifications)Outside.Current.Notifications).Schedule;

    /// <summary>Throws, naming where, unless the journey goes through.</summary>
    public static void Run(Strings.Language language, int seed = 1)
    {
        using var session = new Session(seed, language, new()
        {
            ["notification_permission_requested"] = 1,
            [LocalNotifications.PermissionKey] = (int)PermissionStatus.Allowed,
        });
        var journey = new Journey(session);
        journey.ThroughTheOrder();
        journey.ThroughTheWeeks();
    }

    void ThroughTheOrder()
    {
        player.WaitFor("play");
        if (Reminders.Count == 0) throw new PlaytestException("no reminder was scheduled at the start");
        Tap("play");
        var last = Strings.Levels.Count - 1;
        for (var position = 1; position < last; position++)
        {
            ComeTo(position);
            Win();
            Tap("next");
        }
        ComeTo(last);
        player.Wait(1);
        if (Prefs.GetInt("game_completed") != 1) throw new PlaytestException("the closing scene did not mark the game completed");
        if (Reminders.Count != 0) throw new PlaytestException($"{Reminders.Count} reminders are still scheduled after the closing scene");
        // The player closes the game there, and comes back to it for the challenge.
        session.Restart();
        player.WaitFor("play");
        if (Reminders.Count != 0) throw new PlaytestException("a game played through schedules reminders again at its launch");
    }

    /// <summary>Goes on through whatever comes between two positions, taking each prize offered, until the level opens.</summary>
    void ComeTo(int position)
    {
        // In a language that has its own variant of the level, that variant is what must open.
        var level = LevelScenes.For(Strings.Levels[position], Strings.curLang);
        var offered = new HashSet<string>();
        for (var step = 0; Scenes.Name != level; step++)
        {
            if (step == 60) throw new PlaytestException($"position {position} ({level}) never came; stuck on {Scenes.Name}");
            if (player.Sees("ad card")) Tap("ad card/close");
            else if (player.Sees("sheet")) Tap("sheet/close");
            else if (Scenes.Name == "LevelRate" && offered.Add("rate"))
            {
                Tap("star 5");
                Tap("submit");
            }
            else if (Scenes.Name == "WheelScreen" && player.Sees("spin") && offered.Add("wheel")) Paid(() => WatchAd("spin"));
            else if (Scenes.Name == "BonusScreen" && player.Sees("pack1") && offered.Add("bonus"))
                Paid(() =>
                {
                    WatchAd("pack1");
                    player.WaitFor("collect");
                    player.Tap("collect", times: 2);
                });
            else if (player.Sees("no thanks") && offered.Count > 0) Tap("no thanks");
            else Settle(0.5f);
        }
        if (GameManager.instance.currentLevel != position)
            throw new PlaytestException($"{level} opened as position {GameManager.instance.currentLevel}, not {position}");
    }

    void ThroughTheWeeks()
    {
        if (!WeeklyManager.availableLanguages.Contains(Strings.curLang)) return;
        var weeks = Enumerable.Range(0, WeeklyManager.weeklyPuzzles.Count).TakeWhile(WeeklyManager.CanOpen).Count();
        if (weeks < WeeklyManager.weeklyPuzzles.Count)
            throw new PlaytestException($"week {weeks + 1} (Level{WeeklyManager.weeklyPuzzles[weeks]}) has no level");
        Tap("weekly");
        foreach (var (index, level) in WeeklyManager.weeklyPuzzles.Index())
        {
            // The list shows a page of weeks; the next week, once unlocked, may be on the next page.
            if (!player.Sees($"weekly {index + 1}") && player.Sees("next page")) Tap("next page");
            var purse = GameManager.instance.coins;
            Tap($"weekly {index + 1}");
            if (Scenes.Name != LevelScenes.Name(level))
                throw new PlaytestException($"week {index + 1} opened {Scenes.Name}, not Level{level}");
            Win();
            ExpectCoins(purse + WeeklyManager.reward, $"the win of week {index + 1}");
            Tap("next");
        }
        if (Scenes.Name != "StartScreen") throw new PlaytestException($"the last week led to {Scenes.Name}");

        // A week won again pays nothing.
        Tap("weekly");
        while (!player.Sees("weekly 1")) Tap("previous page");
        var before = GameManager.instance.coins;
        Tap("weekly 1");
        Win();
        ExpectCoins(before, "a week won again");
    }

    /// <summary>The level's walkthrough, played by a fresh player that knows nothing of what came before.</summary>
    void Win()
    {
        var level = Scenes.Name;
        var walkthrough = Solver.Find(level) ?? throw new PlaytestException($"{level} has no walkthrough");
        player = new(session);
        player.Wait(0.5f);
        try { walkthrough(player); }
        catch (Exception error)
        {
            throw new PlaytestException($"{level}: {(error is PlaytestException ? error.Message : error)} (then on {Scenes.Name})");
        }
        player.WaitUntil(() => Scenes.Name == "NextLevel", what: $"the next-level screen after {level}");
        player.Wait(0.5f);
        if (session.Passes != ++passes) throw new PlaytestException($"{level} was passed {session.Passes - passes + 1} times");
    }

    /// <summary>Takes a prize, and waits for it to be paid; the screen may lead on to the level by itself as it pays.</summary>
    void Paid(Action take)
    {
        var (purse, screen) = (GameManager.instance.coins, Scenes.Name);
        take();
        player.WaitUntil(() => GameManager.instance.coins > purse || Scenes.Name != screen, 10, $"{screen} to pay");
        if (GameManager.instance.coins <= purse) throw new PlaytestException($"{screen} paid nothing");
    }

    void WatchAd(string key)
    {
        player.Tap(key);
        player.Wait(5.1f);
        Tap("ad card/close");
    }

    void ExpectCoins(int expected, string after)
    {
        player.Wait(3);
        if (GameManager.instance.coins != expected)
            throw new PlaytestException($"after {after} the purse holds {GameManager.instance.coins}, not {expected}");
    }

    /// <summary>Taps, and lets whatever that moves come to rest, but stops waiting as soon as another scene opens:
    /// a walkthrough begins as the level opens, as when it is played alone.</summary>
    void Tap(string name)
    {
        var scene = Scenes.Name;
        player.Tap(name);
        Settle(0.6f, scene);
    }

    void Settle(float seconds) => Settle(seconds, Scenes.Name);

    void Settle(float seconds, string scene)
    {
        for (var waited = 0f; waited < seconds && Scenes.Name == scene; waited += GameClock.Step) session.Step();
    }
}
