namespace Zorvik.Levels;

/// <summary>Sixteen switches, each lit or dark; as soon as exactly the right ones are lit, the level is won.</summary>
sealed class Level416 : Component
{
    public required AudioClip enableSound, disableSound;
    public required Image[] btns;
    public bool[] states = [];

    /// <summary>The switches that must be lit, and only they.</summary>
    public readonly bool[] corr = [.. Enumerable.Range(0, 16).Select(i => i is 10 or 11 or 13 or 14 or 15)];

    protected override void Start()
    {
        states = new bool[btns.Length];
        for (var i = 0; i < btns.Length; i++)
        {
            var index = i;
            btns[i].Get<ButtonExtended>().onPress.AddListener(() => Pressed(index));
        }
    }

    void Pressed(int i)
    {
        AudioManager.instance.Play(states[i] ? disableSound : enableSound);
        states[i] = !states[i];
        btns[i].Color = Color.White.WithAlpha(states[i] ? 1 : 0);
        if (!corr.SequenceEqual(states)) return;
        foreach (var btn in btns) btn.Get<ButtonExtended>().interactable = false;
        this.WinAfter(1);
    }
}
