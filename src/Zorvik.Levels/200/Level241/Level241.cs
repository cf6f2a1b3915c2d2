namespace Zorvik.Levels;

/// <summary>
/// A counter on a panel that can be dragged. Each of its three keys, pressed, takes hold of the panel too, so a key
/// held and moved carries the panel along; the key counts when it is let go.
/// </summary>
sealed class Level241 : Component
{
    public required DraggableItem submitarea;
    public int correctValue = 9;
    public required Label inputField;
    public required ButtonExtended plusButton, minusButton, submitButton;

    public int currentCount { get; set => field = inputField.Counted(field, value); }

    protected override void Start()
    {
        currentCount = 0;
        foreach (var button in new[] { plusButton, minusButton, submitButton })
            button.onPressExtended.AddListener(touch => submitarea.OnPointerDown(touch));
        plusButton.onRelease.AddListener(Plus);
        minusButton.onRelease.AddListener(Minus);
        submitButton.onRelease.AddListener(Submit);
    }

    void Plus()
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        currentCount++;
        submitarea.dragging = false;
    }

    void Minus()
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        submitarea.dragging = false;
        currentCount--;
    }

    void Submit()
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        submitarea.dragging = false;
        if (currentCount == correctValue)
        {
            submitButton.interactable = false;
            Effects.Success(this, at: inputField).WinOnDestroyed();
        }
        else Effects.Failure(this, at: inputField);
    }
}
