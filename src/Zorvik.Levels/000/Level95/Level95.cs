/*
 * Keeps three counts and wins when they all fit at once. Wire gives each button the same path: the
 * click, the change of count, all labels rewritten, then IsWin.
 */
namespace Zorvik.Levels;

/// <summary>Three counters must stand at 3, 12 and 5. The blue one skips two numbers on the way.</summary>
sealed class Level95 : Component
{
    public readonly Signal Solved = new();
    public required Button green, blue, red, reset;
    public required Label greenText, blueText, redText;

    int greenCount, blueCount, redCount;

    public void IsWin()
    {
        if ((greenCount, blueCount, redCount) != (3, 12, 5)) return;
        // Locks the keys, so that no later tap can change the counts or win again.
        green.Interactable = blue.Interactable = red.Interactable = reset.Interactable = false;
        Solved.Invoke();
        Effects.Success(this).WinOnDestroyed();
    }

    protected override void Start()
    {
        Wire(green, () => greenCount++);
        // After 5 comes 8, so 12 takes ten taps. Past 12 only reset helps.
        Wire(blue, () => blueCount = blueCount == 5 ? 8 : blueCount + 1);
        Wire(red, () => redCount++);
        Wire(reset, () => greenCount = blueCount = redCount = 0);
    }

    void Wire(Button button, Action count) => button.OnClick(AudioManager.PlayClick).OnClick(() =>
    {
        count();
        (greenText.Text, blueText.Text, redText.Text) = ($"{greenCount}", $"{blueCount}", $"{redCount}");
        IsWin();
    });
}
