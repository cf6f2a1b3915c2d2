namespace Zorvik.Levels;

/// <summary>
/// A code typed on a numpad is compared as soon as it is complete: a wrong one shows the level's wrong icon and is
/// wiped, the right one shows its success icon and wins. The numbers come from <see cref="Level359Item"/>.
/// </summary>
sealed class Level359 : Component
{
    public required AudioClip whisperAudio;
    public int maxLength = 5;
    public string correctAnswer = "6";
    /// <summary>The level's own icons, made under the level at the display.</summary>
    public Func<IHasNode, IHasNode?, AutoDestroySelf> wrongIconPrefab = Effects.Failure, correctIconPrefab = Effects.Success;
    public required Label inputField;
    public required Button[] numpadButtons;

    protected override void Start()
    {
        whisperAudio.Play();
        foreach (var (k, button) in numpadButtons.Index()) button.OnClick(() => Type(k));
    }

    void Type(int k)
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        if (inputField.Text.Length >= maxLength) return;
        inputField.Text += k;
        if (inputField.Text.Length != maxLength) return;
        if (inputField.Text == correctAnswer)
        {
            correctIconPrefab(this, inputField).WinOnDestroyed();
            return;
        }
        wrongIconPrefab(this, inputField);
        inputField.Text = "";
    }
}

/// <summary>A picture zoomed to half as large again shows its text, once.</summary>
sealed class Level359Item : Component
{
    const float Readable = 1.5f;

    public required AudioClip bubbleAudio;
    public required Label pw;
    public bool over;

    protected override void Update()
    {
        if (over || Node.Scale.X < Readable) return;
        Strings.SetText(pw, Strings.cur["custom2_359"]);
        bubbleAudio.Play();
        over = true;
    }
}
