/*
 * Keeps a grid of lamps as a flat array of on/off states and judges it on submit. A click on a
 * lamp flips its state through SetButtonState, which keeps sound, state and sprite in step.
 * Submitting checks the counts through Lit, then shows a failure or a win.
 */
namespace Zorvik.Levels;

/// <summary>Any pattern of lamps passes that has the right count in every row and column.</summary>
sealed class Level53 : Component
{
    public const int Side = 5;
    /// <summary>
    /// Both lists add up to 14, as they count the same lit lamps; with unequal sums no pattern
    /// could pass.
    /// </summary>
    public static readonly int[] RowCounts = [2, 4, 2, 3, 3], ColumnCounts = [3, 4, 4, 1, 2];

    public required AudioClip turnOnSound, turnOffSound;
    public required Button submit;
    public required Sprite white, yellow;

    /// <summary>Row by row from the top.</summary>
    public required Button[] buttons;

    readonly bool[] buttonStates = new bool[Side * Side];

    public void SetButtonState(int button, bool state)
    {
        (state ? turnOnSound : turnOffSound).Play();
        buttonStates[button] = state;
        buttons[button].Image.Sprite = state ? yellow : white;
    }

    public bool CheckGameOver() =>
        Enumerable.Range(0, Side).All(k => Lit(Side * k, 1) == RowCounts[k] && Lit(k, Side) == ColumnCounts[k]);

    protected override void Start()
    {
        foreach (var (index, lamp) in buttons.Index()) lamp.OnClick(() => SetButtonState(index, !buttonStates[index]));
        submit.OnClick(() =>
        {
            submit.Interactable = !CheckGameOver();
            if (submit.Interactable) Effects.Failure(this, at: submit);
            else Effects.Success(this, at: submit).WinOnDestroyed();
        });
    }

    /// <summary>
    /// Lit(5, 1) reads lamps 5 to 9, which is row 1; Lit(1, 5) reads 1, 6, 11, 16 and 21, which is
    /// column 1.
    /// </summary>
    int Lit(int first, int stride) => Enumerable.Range(0, Side).Count(i => buttonStates[first + i * stride]);
}
