namespace Zorvik.Levels.Staging;

/// <summary>Numbers things in the order in which they are tapped, by putting the next badge on each.</summary>
sealed class TapOrder
{
    public const int None = -1;

    /// <summary>Raised after each tap that gave a thing its number.</summary>
    public readonly Signal Numbered = new();

    public readonly Button[] buttons;
    readonly Node[] numbers;

    /// <summary>For each button, the index of its badge.</summary>
    readonly int[] sel;

    public TapOrder(Button[] buttons, Node[] numbers)
    {
        (this.buttons, this.numbers, sel) = (buttons, numbers, new int[buttons.Length]);
        Clear();
        foreach (var (index, button) in buttons.Index()) button.OnClick(() => Number(index));
    }

    public int lastNum { get; private set; }

    /// <summary>Whether the buttons, from the first on, bear the badges of these indices.</summary>
    public bool Is(params ReadOnlySpan<int> badges) => sel.AsSpan().StartsWith(badges);

    public void Clear()
    {
        foreach (var badge in numbers) badge.Hide();
        Array.Fill(sel, None);
        lastNum = 0;
    }

    void Number(int index)
    {
        if (sel[index] != None) return;
        var badge = numbers[sel[index] = lastNum++];
        badge.WorldPosition = buttons[index].Node.WorldRect.Centre;
        badge.Show();
        Numbered.Invoke();
    }
}

/// <summary>The body of the levels whose things are numbered and then handed in with a key.</summary>
abstract class OrderLevel(TapOrder order, Button submit) : Component
{
    public readonly Signal Solved = new(), Failed = new();

    /// <summary>The index of the badge that belongs on each button.</summary>
    protected abstract int[] Answer { get; }

    protected override void Start() => submit.OnClick(() =>
    {
        var isRight = order.Is(Answer);
        order.Clear();
        submit.Interactable = !isRight;
        (isRight ? Solved : Failed).Invoke();
        if (isRight) Effects.Success(this).WinOnDestroyed();
        else Effects.Failure(this);
    });
}

static class TapOrders
{
    /// <summary>Lets the things be numbered, with round badges that lie over all that was staged before.</summary>
    public static TapOrder Numbering(this IHasNode stage, params Button[] things) =>
        new(things, [.. things.Select((_, index) => Badge(stage, index + 1))]);

    static Node Badge(IHasNode stage, int number)
    {
        var badge = stage.Oval(Color.White, Vec.Zero, (104, 104)).Named($"number {number}");
        badge.Oval(Palette.Grape, Vec.Zero, (88, 88)).Label($"{number}", size: 60, box: (88, 88), color: Color.White);
        return badge.WhenShown(() => Sounds.Pop.Play());
    }
}
