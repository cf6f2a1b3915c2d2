/*
 * Runs a counting puzzle in which the teeth never touch the count. Start wires the buttons: plus
 * and minus change currentCount, a press on a tooth only drops, fades and destroys it, and Submit
 * compares the count with correctValue to win or show a failure.
 */
namespace Zorvik.Levels;

/// <summary>
/// A counter with plus, minus and submit beside teeth that fall out when tapped. The count that wins doesn't change
/// with them.
/// </summary>
sealed class Level227 : Component
{
    public required AudioClip teethFallSound;
    public int correctValue = 12;
    public required ButtonExtended plus, minus, submit;
    public required Label inputField;
    public required ButtonExtended[] teeth;

    /// <summary>
    /// What Counted returns for the old and new value is stored, not the value asked for: minus at
    /// 0 asks for -1, yet the count stays 0.
    /// </summary>
    public int currentCount { get; set => field = inputField.Counted(field, value); }

    protected override void Start()
    {
        foreach (var tooth in teeth) tooth.onPress.AddListener(() => TeethAction(tooth.Node));
        plus.onPress.AddListener(() =>
        {
            AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
            currentCount++;
        });
        minus.onPress.AddListener(() =>
        {
            AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
            currentCount--;
        });
        submit.onPress.AddListener(Submit);
    }

    void TeethAction(Node tooth)
    {
        tooth.MoveWorldY(tooth.WorldPosition.Y - 200, 0.7f).Ease(Ease.InCubic);
        var image = tooth.Get<Image>();
        image.ColorTo(image.Color.WithAlpha(0), 0.7f).Ease(Ease.InCubic);
        // Waits out the 0.7 second fall and fade before the node goes.
        this.WaitAndDo(1, tooth.Destroy);
        AudioManager.instance.Play(teethFallSound);
    }

    void Submit()
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        if (currentCount == correctValue)
        {
            submit.interactable = false;
            this.WinAfter(0.3f, at: inputField);
        }
        else Effects.Failure(this, at: inputField);
    }
}
