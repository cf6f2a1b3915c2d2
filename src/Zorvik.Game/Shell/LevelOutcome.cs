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

    internal void PassAfter(AutoDestroySelf effect)
    {
        Action pass = WeeklyManager.IsThisWeeklyLevel() ? WeeklyManager.LevelPassed : GameManager.instance.LevelPassed;
        winsShowing.Add(effect);
        effect.OnDestroyed(() =>
        {
            if (passed) return;
            passed = true;
            pass();
        });
        Won.Invoke();
    }
}
