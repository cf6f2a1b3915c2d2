namespace Zorvik.Levels.Staging;

/// <summary>A display with keys that type into it.</summary>
public sealed record Keypad(Label inputField, Button[] numpadButtons, Button clearButton, Button okButton);

/// <summary>A display with keys that count up and down.</summary>
public sealed record Counter(Label inputField, Button plusButton, Button minusButton, Button submitButton);

/// <summary>The controls for giving an answer. They stand at the foot of the stage and leave the rest to the riddle.</summary>
public static class Pads
{
    /// <summary>The room over a keypad: y from -210 to 490.</summary>
    public static readonly Rect OverKeypad = Rect.Between((-500, -210), Stage.Area.Max);

    /// <summary>The room over a counter or a lone OK key: y from -510 to 490.</summary>
    public static readonly Rect OverCounter = Rect.Between((-500, -510), Stage.Area.Max);

    const float BottomRow = -615, RowStep = 155, ColumnStep = 200;
    static readonly Vec KeySize = (180, 130);

    extension(IHasNode stage)
    {
        public Keypad Keypad()
        {
            var top = BottomRow + 2 * RowStep;
            return new(
                stage.Display((0, top), 580),
                [.. Enumerable.Range(0, 10).Select(digit => stage.TextKey($"key {digit}", $"{digit}", Place((digit + 9) % 10), KeySize))],
                stage.TextKey("clear", "C", (-2 * ColumnStep, top), KeySize, Palette.Coral),
                stage.OkKey((2 * ColumnStep, top)));

            static Vec Place(int index) => ((index % 5 - 2) * ColumnStep, BottomRow + (1 - index / 5) * RowStep);
        }

        public Counter Counter() => new(
            stage.Display((-0.5f * ColumnStep, BottomRow), 380),
            stage.TextKey("plus", "+", (ColumnStep, BottomRow), KeySize, fontSize: 84),
            stage.TextKey("minus", "−", (-2 * ColumnStep, BottomRow), KeySize, fontSize: 84),
            stage.OkKey((2 * ColumnStep, BottomRow)));

        /// <summary>The green key that hands an answer in; by default alone in the middle of the bottom row.</summary>
        public Button OkKey(Vec? at = null) =>
            stage.IconKey("ok", Drawn.Ui.Tick, at ?? (0, BottomRow), at is null ? (380, KeySize.Y) : KeySize, Palette.Leaf);

        public Label Display(Vec at, float width) =>
            stage.Card(at - (0, 5), (width, KeySize.Y + 10)).Named("display").Label("", size: 84, box: (width - 40, KeySize.Y));
    }
}
