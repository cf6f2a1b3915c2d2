namespace Zorvik.Levels;

/// <summary>Of the three things in the sky, the moon is the one to tap.</summary>
sealed class Level5 : Component
{
    public required Node explainer;
    public required Button sun_, cloud, ay;

    protected override void Start()
    {
        this.WrongAnswers(sun_, cloud);
        ay.OnClick(() =>
        {
            ay.Interactable = false;
            Effects.Success(this, at: ay).SetTime(3).WinOnDestroyed();
            this.WaitAndDo(0.5f, explainer.Show);
        });
    }
}
