namespace Zorvik.Game.Shell;

/// <summary>Sees to it that a loaded level is passed at most once, and that no failure reloads it during its win.</summary>
public sealed class LevelOutcome : Component
{
    /// <summary>Raised when a win is promised, and again when its tick shows.</summary>
    public readonly Signal Won = new();

    readonly List<Routine> winsToCome = [];
    readonly List<AutoDestroySelf> winsShowing = [];
    bool passed;

    public static LevelOutcome Current => Scenes.Canvas.TryGet<LevelOutcome>() ?? Scenes.Canvas.Add(new LevelOutcome());

    public bool IsWon => passed || winsToCome.Exists(win => !win.IsDone) || winsShowing.Exists(win => win.IsAlive);

    /// <summary>Starts the level again, unless it is being won.</summary>
    public void Reload()
    {
        if (!IsWon) Scenes.Load(Scenes.Name);
    }

    /// <summary>A win that shows once the routine has run: from now on no failure reloads the level.</summary>
    public void Expect(Routine win)
    {
        winsToCome.Add(win);
        Won.Invoke();
    }

    /// <summary>
    /// Binds the pass to the level being played now. A scene that the back key, or anything else, has asked for
    /// before the tick ends takes the level away with its win, as it would a frame later; whatever moved the position
    /// meanwhile without leaving, the pass belongs to the level that was won.
    /// </summary>
    internal void PassAfter(AutoDestroySelf effect)
    {
        var (weekly, week, position) = (WeeklyManager.IsThisWeeklyLevel(), WeeklyManager.currentLevel,
            GameManager.instance.currentLevel);
        winsShowing.Add(effect);
        effect.OnDestroyed(() =>
        {
            if (passed || Scenes.IsLeaving) return;
            passed = true;
            if (weekly)
            {
                WeeklyManager.currentLevel = week;
                WeeklyManager.LevelPassed();
            }
            else
            {
                GameManager.instance.currentLevel = position;
                GameManager.instance.LevelPassed();
            }
        });
        Won.Invoke();
    }
}
