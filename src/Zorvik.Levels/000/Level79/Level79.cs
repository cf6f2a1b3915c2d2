/*
 * Start ties each button to its outcome by its index: 0 and 5 lead to the next question, 6 wins,
 * and the other six go through Wrong back to Ask(0). Ask shows one panel and hides the rest, so
 * the visible panel is the only record of progress.
 */
namespace Zorvik.Levels;

/// <summary>Three questions in a row. Any wrong answer leads back to the first.</summary>
sealed class Level79 : Component
{
    public required Label questionField;

    /// <summary>Three answers for each question.</summary>
    public required Button[] buttons;

    public required Node[] stages;

    protected override void Start()
    {
        Ask(0);
        foreach (var button in buttons) button.OnClick(AudioManager.PlayClick);
        buttons[0].OnClick(() => Ask(1));
        buttons[5].OnClick(() => Ask(2));
        buttons[6].OnClick(() =>
        {
            // Locks the last question's three buttons, so a wrong tap can't start the quiz over
            // during the 0.6 seconds before the win.
            foreach (var button in buttons[6..]) button.Interactable = false;
            this.WinAfter(0.6f, at: buttons[6]);
        });
        foreach (var index in new[] { 1, 2, 3, 4, 7, 8 }) buttons[index].OnClick(() => Wrong(buttons[index]));
    }

    void Wrong(Node sender)
    {
        Effects.Failure(Node.Parent, at: sender).SetTime(0.5f);
        Ask(0);
    }

    void Ask(int question)
    {
        foreach (var (index, panel) in stages.Index()) panel.Active = index == question;
        // Questions count from 0 and the text keys from 1, so Ask(0) looks up "custom1".
        Strings.SetText(questionField, Stage.Text($"custom{question + 1}"));
    }
}
