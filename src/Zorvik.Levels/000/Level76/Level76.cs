/*
 * Adds a draggable minus to a keypad level. When the minus meets its trigger, it goes in front of
 * the typed text, and the clear button brings it back to where it started. Whether the sign is in
 * use is not stored: isSnapped reads it from the node being hidden.
 */
namespace Zorvik.Levels;

/// <summary>The lowest number needs a minus sign, which the keypad hasn't got.</summary>
sealed class Level76 : KeypadLevel
{
    const int Digits = 3;

    public required AudioClip snapSound;
    public required TriggerEmitter minus;

    readonly Button clearButton;

    public Level76(Keypad pad) : base(pad) => (clearButton, maxLength) = (pad.clearButton, Digits);

    protected override string Answer => "-999";

    bool isSnapped => !minus.Node.Active;

    /// <summary>The display shows the answer taken before the tick comes.</summary>
    protected override void Succeed() => this.WinAfter(0.5f, at: inputField);

    protected override void Start()
    {
        base.Start();
        var minusStartPos = minus.Node.WorldPosition;
        minus.OnTriggerStay2d.AddListener(_ =>
        {
            snapSound.Play();
            inputField.Text = "-" + inputField.Text;
            minus.Hide();
            // The sign takes up one character, so the limit rises from 3 to 4 to leave room for
            // "-999".
            maxLength = Digits + 1;
        });
        clearButton.OnClick(() =>
        {
            if (!isSnapped) return;
            minus.Show();
            minus.Node.WorldPosition = minusStartPos;
            minus.Get<DraggableItem>().OnPointerUp(null);
            maxLength = Digits;
        });
    }
}
