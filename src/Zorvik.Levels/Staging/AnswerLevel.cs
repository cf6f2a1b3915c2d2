using System.Globalization;

namespace Zorvik.Levels.Staging;

/// <summary>A level whose answer is put on a display and handed in with a key.</summary>
abstract class AnswerLevel(Label inputField, Button submit) : Component
{
    /// <summary>For the scene to show why the answer is right.</summary>
    public readonly Signal Solved = new();

    protected Label inputField { get; } = inputField;
    protected abstract bool IsRight { get; }

    protected void Check()
    {
        if (IsRight)
        {
            submit.Interactable = false;
            Solved.Invoke();
            Succeed();
        }
        else Fail();
    }

    protected virtual void Succeed() => Effects.Success(this, at: inputField).WinOnDestroyed();
    protected virtual void Fail() => Effects.Failure(this, at: inputField);
}

/// <summary>The body of the levels whose answer is typed on a keypad.</summary>
abstract class KeypadLevel(Keypad pad) : AnswerLevel(pad.inputField, pad.okButton)
{
    public int maxLength = 5;

    protected abstract string Answer { get; }
    protected virtual bool ClearClicks => true;
    protected virtual bool OkClicks => true;
    protected override bool IsRight => inputField.Text == Answer;

    /// <summary>What the display shows once the key of that index is pressed.</summary>
    protected virtual string Typed(string input, int key) => input + key;

    protected override void Start()
    {
        foreach (var (digit, key) in pad.numpadButtons.Index())
        {
            key.OnClick(AudioManager.PlayClick).OnClick(() =>
            {
                if (inputField.Text.Length < maxLength) inputField.Text = Typed(inputField.Text, digit);
            });
        }
        if (ClearClicks) pad.clearButton.OnClick(AudioManager.PlayClick);
        if (OkClicks) pad.okButton.OnClick(AudioManager.PlayClick);
        pad.clearButton.OnClick(() => inputField.Text = "");
        pad.okButton.OnClick(Check);
    }
}

/// <summary>A count shown on a display, which never goes below zero.</summary>
static class Counting
{
    /// <summary>
    /// The count after it is set to <paramref name="next"/>: shown on the display, or, below zero, left as it was.
    /// </summary>
    public static int Counted(this Label display, int count, int next)
    {
        if (next < 0) return count;
        display.Text = next.ToString(CultureInfo.InvariantCulture);
        return next;
    }
}

/// <summary>The body of the levels whose answer is counted up with plus and minus.</summary>
abstract class CounterLevel(Counter counter) : AnswerLevel(counter.inputField, counter.submitButton)
{
    public int currentCount { get; set => field = inputField.Counted(field, value); }

    protected abstract int CorrectAnswer { get; }
    protected override bool IsRight => currentCount == CorrectAnswer;

    protected override void Start()
    {
        currentCount = 0;
        counter.plusButton.OnClick(AudioManager.PlayClick).OnClick(() => currentCount++);
        counter.minusButton.OnClick(AudioManager.PlayClick).OnClick(() => currentCount--);
        counter.submitButton.OnClick(AudioManager.PlayClick).OnClick(Check);
    }
}
