namespace Zorvik.Levels;

/// <summary>Six animals are numbered from the smallest to the biggest. While that goes on, the question says more.</summary>
sealed class Level345(TapOrder order, Button submit) : OrderLevel(order, submit)
{
    public required Label question;

    readonly Button[] buttons = order.buttons;

    /// <summary>The ant, the mouse, the cat, the dog, the horse and the whale, in the order the buttons stand.</summary>
    protected override int[] Answer => [2, 5, 0, 1, 3, 4];

    protected override void Start()
    {
        base.Start();
        foreach (var button in buttons) button.OnClick(() => Strings.SetText(question, Strings.cur["custom1_345"]));
        Failed.AddListener(() =>
            Strings.SetText(question, Strings.cur[$"question_{GameManager.instance.currentLevelLocal}"]));
    }
}
