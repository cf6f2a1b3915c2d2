namespace Zorvik.Game.Shell;

/// <summary>A level script that is won with <see cref="Win"/> and lost, by a reload, with <see cref="Res"/>.</summary>
public abstract class LevelBase : Component
{
    /// <summary>For scripts to stop reacting once the level is decided.</summary>
    protected bool over;

    bool resetted;

    protected void Win(Node? t = null, float delay = 1.5f) => GameManager.WinGame(t ?? Node, delay);

    protected virtual void Res(float delay = 0)
    {
        if (resetted) return;
        resetted = true;
        this.WaitAndDo(delay, () => Effects.Failure(this).OnDestroyed(LevelOutcome.Current.Reload));
    }
}
