namespace Zorvik.Levels.Staging;

/// <summary>The body of the levels that are solved by holding all of some buttons at once.</summary>
abstract class HoldTogetherLevel(params ButtonExtended[] buttons) : Component
{
    /// <summary>How long a finger waits for the others.</summary>
    const float Grace = 0.25f;

    /// <summary>For the scene to show what the fingers have done.</summary>
    public readonly Signal Solved = new();

    int presses;

    public bool gameOver { get; private set; }

    /// <summary>Whether a press that the others don't join in time gets a cross.</summary>
    protected virtual bool LonePressFails => false;

    protected virtual void Succeed() => Effects.Success(this).WinOnDestroyed();

    protected override void Start()
    {
        foreach (var button in buttons)
        {
            button.onPress.AddListener(() => press(button.Node));
            button.onRelease.AddListener(release);
        }
    }

    void press(Node sender)
    {
        if (gameOver) return;
        if (++presses == buttons.Length)
        {
            gameOver = true;
            Solved.Invoke();
            Succeed();
        }
        else if (LonePressFails)
        {
            this.WaitAndDo(Grace, () =>
            {
                if (!gameOver) Effects.Failure(this, at: sender);
            });
        }
    }

    void release() => presses--;
}
