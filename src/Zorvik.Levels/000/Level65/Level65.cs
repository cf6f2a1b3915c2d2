namespace Zorvik.Levels;

/// <summary>The right answer, which is ringed before the tick comes.</summary>
sealed class Level65_Buton : Component
{
    public required Node circle;

    protected override void Start() => this.Get<Button>().OnClick(() =>
    {
        this.Get<Button>().Interactable = false;
        circle.Show();
        this.WaitAndDo(1, () => Effects.Success(Node.Parent, at: this).WinOnDestroyed());
    });
}
