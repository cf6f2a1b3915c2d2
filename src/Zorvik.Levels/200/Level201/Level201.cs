namespace Zorvik.Levels;

/// <summary>Sixteen tiles that light and go dark when tapped. Exactly the target pattern lit wins; nothing loses.</summary>
sealed class Level201 : Component
{
    public required AudioClip enableSound, disableSound;
    public required Image[] btns;
    public bool[] states = [];

    /// <summary>The pattern that wins, by tile index, four to a row from the top.</summary>
    public readonly bool[] corr =
    [
        false, false, false, false,
        false, false, true, false,
        false, true, true, false,
        true, true, true, true,
    ];

    /// <summary>Where the tick shows, clear of the tiles.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        states = new bool[btns.Length];
        for (var i = 0; i < btns.Length; i++)
        {
            var index = i;
            btns[i].Get<ButtonExtended>().onPress.AddListener(() => Toggle(index));
        }
    }

    void Toggle(int i)
    {
        AudioManager.instance.Play(states[i] ? disableSound : enableSound);
        states[i] = !states[i];
        btns[i].Color = states[i] ? new Color(1, 1, 1, 1) : new Color(1, 1, 1, 0);
        CheckWin();
    }

    void CheckWin()
    {
        for (var k = 0; k < 16; k++)
            if (states[k] != corr[k]) return;
        foreach (var tile in btns) tile.Get<ButtonExtended>().interactable = false;
        this.WinAfter(1, at: tickSpot);
    }
}
