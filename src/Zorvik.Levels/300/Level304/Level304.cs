namespace Zorvik.Levels;

/// <summary>Each press turns a button to its next picture, until the three show the right ones.</summary>
sealed class Level304 : Component
{
    static readonly int[] Answer = [1, 1, 2];

    public required Image[] btns;
    public required Sprite[] sprites;

    bool over;

    protected override void Start()
    {
        foreach (var btn in btns) btn.Get<ButtonExtended>().onPress.AddListener(() => Press(btn));
    }

    int Shown(Image btn) => Array.IndexOf(sprites, btn.Sprite);

    void Press(Image btn)
    {
        if (over) return;
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        btn.Sprite = sprites[(Shown(btn) + 1) % sprites.Length];
        if (!btns.Select(Shown).SequenceEqual(Answer)) return;
        over = true;
        GameManager.WinGame(Node, 1);
    }
}
