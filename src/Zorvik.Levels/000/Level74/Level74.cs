namespace Zorvik.Levels;

/// <summary>The right answer shows the explanation and the tick together.</summary>
sealed class Level74 : Component
{
    public required Button btn;
    public required Node explainer;

    protected override void Start() => btn.OnClick(() =>
    {
        btn.Interactable = false;
        explainer.Show();
        this.WinAfter(1);
    });
}
