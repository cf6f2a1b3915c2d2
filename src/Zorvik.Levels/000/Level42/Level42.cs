/*
 * Checks a numbering of seven buttons against a fixed answer; each tap changes the question text
 * and a failure puts it back.
 */
namespace Zorvik.Levels;

/// <summary>Seven things are numbered in order. The question says more while that goes on.</summary>
sealed class Level42(TapOrder order, Button submit) : OrderLevel(order, submit)
{
    public required Label question;

    readonly Button[] buttons = order.buttons;

    /// <summary>
    /// Entry i is the zero-based rank of button i: the third button, balloon 500, has rank 5 after
    /// 1, 3, 6, 9 and the title.
    /// </summary>
    protected override int[] Answer => [1, 2, 5, 4, 0, 3, 6];

    protected override void Start()
    {
        base.Start();
        foreach (var button in buttons) button.OnClick(() => Strings.SetText(question, Stage.Text("custom1")));
        Failed.AddListener(() => Strings.SetText(question, Stage.Text("question")));
    }
}

sealed class Level42_LevelNum : Component
{
    protected override void Start() => this.Get<Label>().Text = $"{GameManager.instance.currentLevel}";
}
