namespace Zorvik.Levels;

/// <summary>Every blue button must be pressed, and the question counts them down.</summary>
sealed class Level20 : Component
{
    /// <summary>For the scene to show what the buttons were for.</summary>
    public readonly Signal Solved = new();

    public required Label question;
    public required Button[] blueButtons;
    public required Button redButton;
    public int count = 6;

    protected override void Start()
    {
        Ask();
        redButton.OnClick(AudioManager.PlayClick);
        foreach (var button in blueButtons)
        {
            button.OnClick(AudioManager.PlayClick).OnClick(() =>
            {
                count--;
                Ask();
                button.Node.Destroy();
                if (count != 0) return;
                Solved.Invoke();
                Effects.Success(this).WinOnDestroyed();
            });
        }
    }

    void Ask() => Strings.SetText(question, string.Format(Stage.Text("question"), count));
}
