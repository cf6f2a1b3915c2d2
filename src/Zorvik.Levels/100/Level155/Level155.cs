namespace Zorvik.Levels;

/// <summary>A press on the diamond finds it, and that is the level.</summary>
sealed class Level155 : Component
{
    public required ButtonTrigger diamond;

    bool over;

    protected override void Start() => diamond.onPress.AddListener(() =>
    {
        if (over) return;
        over = true;
        Effects.Success(this).WinOnDestroyed();
    });
}
