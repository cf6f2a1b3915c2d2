using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Game.Shell;

/// <summary>The weekly challenge: a second chain of chosen levels. A "week" is one pass, not a span of time.</summary>
public static class WeeklyManager
{
    /// <summary>The coins for a first completion.</summary>
    public const int reward = 20;

    static readonly int[] BaseList =
    [
        299, 306, 307, 308, 312, 318, 322, 323, 324, 332, 325, 330, 338, 54, 112, 232, 359, 76, 93, 153,
        25, 22, 40, 377, 378, 381, 383, 384, 385, 388, 400, 402, 410, 399, 414, 415, 416, 435, 437, 420,
    ];

    public static readonly Dictionary<Strings.Language, int[]> weeklyPuzzlesLanguages =
        Enum.GetValues<Strings.Language>().ToDictionary(language => language, language => language switch
        {
            EN or TR => [.. BaseList, 523],
            CNS => BaseList[..30],
            HI => BaseList[..10],
            _ => BaseList,
        });

    public static readonly Strings.Language[] availableLanguages = [.. weeklyPuzzlesLanguages.Keys.Except([HI, RO])];

    /// <summary>The weekly index being played, or -1.</summary>
    public static int currentLevel = -1;

    static WeeklyManager() => Resetting += () => currentLevel = -1;

    public static IReadOnlyList<int> weeklyPuzzles => weeklyPuzzlesLanguages[Strings.curLang];

    public static int GetCurrentWeek() => Math.Max(0, Prefs.GetInt("current_week"));
    public static bool IsThisWeeklyLevel() => GetPuzzleNo() >= 0;
    public static bool IsWeeklyLevelsUnlocked() => true;
    public static bool GetLevelOpened(int level) => PlayerPrefsExtended.GetBool($"weekly_level_opened_{level}");
    public static bool GetLevelCompleted(int level) => PlayerPrefsExtended.GetBool($"weekly_level_completed_{level}");
    public static void SetLevelOpened(int level) => PlayerPrefsExtended.SetBool($"weekly_level_opened_{level}", true);
    public static void SetLevelCompleted(int level) => PlayerPrefsExtended.SetBool($"weekly_level_completed_{level}", true);

    /// <summary>The open scene's level number if it is on the weekly list, or -1. A language variant never is.</summary>
    public static int GetPuzzleNo() => LevelScenes.Number(Scenes.Name) is { } number
        && LevelScenes.IsOwn(Scenes.Name, number) && weeklyPuzzles.Contains(number) ? number : -1;

    /// <summary>Whether this build has the scene of that index.</summary>
    public static bool CanOpen(int levelIndex) => Scenes.CanLoad(LevelScenes.Name(weeklyPuzzles[levelIndex]));

    /// <summary>An entry whose scene is missing is refused before anything is stored.</summary>
    public static void OpenWeekly(int levelIndex)
    {
        if (!CanOpen(levelIndex)) return;
        SetLevelOpened(currentLevel = levelIndex);
        Scenes.Load(LevelScenes.Name(weeklyPuzzles[levelIndex]));
        GameManager.LogFirebaseEvent($"weekly_started_{levelIndex + 1}");
    }

    public static void LevelPassed()
    {
        NextLevelPanel.giveWeeklyRewarded |= !GetLevelCompleted(currentLevel);
        SetLevelCompleted(currentLevel);
        NextLevelPanel.comingFromWeekly = true;
        Prefs.SetInt("current_week", int.CreateSaturating(GetCurrentWeek() + 1L));
        GameManager.LogFirebaseEvent($"weekly_completed_{currentLevel + 1}");
        GameManager.instance.LevelPassedEvent.Invoke();
        Scenes.Load("NextLevel");
    }

    public static bool HasUnplayedWeekly() => availableLanguages.Contains(Strings.curLang)
        && Enumerable.Range(0, weeklyPuzzles.Count).Any(index => index <= GetCurrentWeek() && !GetLevelCompleted(index));
}
