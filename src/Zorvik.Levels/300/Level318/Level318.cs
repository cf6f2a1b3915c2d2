namespace Zorvik.Levels;

/// <summary>One right button among wrong ones: each wrong one only shows the cross where it was pressed.</summary>
sealed class Level318 : Component
{
    public required ButtonExtended corr;
    public required ButtonExtended[] btns;

    protected override void Start()
    {
        foreach (var btn in btns) btn.onPress.AddListener(() => Effects.Failure(under: this, at: btn));
        corr.onPress.AddListenerOnce(() => Effects.Success(under: corr, at: corr).WinOnDestroyed());
    }
}
