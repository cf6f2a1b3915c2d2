namespace Zorvik.Levels;

/// <summary>
/// Nine buttons that light and go dark when pressed. The vault opens, and the level is won, when exactly the buttons
/// that make a T are lit: the top row and the middle column. Nothing loses.
/// </summary>
sealed class Level295 : Component
{
    public required AudioClip onSound, offSound, vaultSound;

    /// <summary>Three to a row, from the top left.</summary>
    public required ButtonExtended[] btns;

    /// <summary>Off, then on.</summary>
    public required Sprite[] btnSprites;

    public required Node vaultClosed, vaultOpen;
    public Image[] btnsI = [];
    public bool[] selecteds = [];
    public readonly bool[] correctAnswer = [true, true, true, false, true, false, false, true, false];

    /// <summary>Where the tick shows, clear of the open vault.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        btnsI = new Image[btns.Length];
        selecteds = new bool[btns.Length];
        for (var i = 0; i < btns.Length; i++)
        {
            var index = i;
            btnsI[i] = btns[i].Get<Image>();
            btns[i].onPress.AddListener(() => Pressed(index));
        }
    }

    void Pressed(int i)
    {
        selecteds[i] = !selecteds[i];
        btnsI[i].Sprite = btnSprites[selecteds[i] ? 1 : 0];
        AudioManager.instance.Play(selecteds[i] ? onSound : offSound);
        for (var k = 0; k < selecteds.Length; k++)
            if (selecteds[k] != correctAnswer[k]) return;
        foreach (var btn in btns) btn.interactable = false;
        vaultClosed.ReplaceWith(vaultOpen);
        AudioManager.instance.Play(vaultSound);
        this.WinAfter(1, at: tickAt);
    }
}
