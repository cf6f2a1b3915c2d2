namespace Zorvik.Levels;

/// <summary>Nine switches, each on or off. The level is won once exactly those of the pattern are on; nothing fails.</summary>
sealed class Level216 : Component
{
    public required ButtonExtended[] btns;
    public required Sprite off, on;
    public bool[] states = [];
    public required AudioClip turnOnSound, turnOffSound;
    public readonly bool[] correctAnswer = [false, false, false, true, true, false, true, true, true];

    /// <summary>Where the tick shows, clear of the switches.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        states = new bool[btns.Length];
        states[4] = true;
        for (var i = 0; i < btns.Length; i++)
        {
            var (index, btn) = (i, btns[i]);
            btn.onPress.AddListener(() => Pressed(index, btn));
        }
    }

    void Pressed(int i, ButtonExtended btn)
    {
        if (states[i])
        {
            states[i] = false;
            AudioManager.instance.Play(turnOffSound);
            btn.Get<Image>().Sprite = off;
        }
        else
        {
            states[i] = true;
            AudioManager.instance.Play(turnOnSound);
            btn.Get<Image>().Sprite = on;
        }
        CheckWin();
    }

    public void CheckWin()
    {
        for (var k = 0; k < btns.Length; k++)
            if (states[k] != correctAnswer[k]) return;
        foreach (var btn in btns) btn.interactable = false;
        this.WinAfter(1, at: tickSpot);
    }
}
