namespace Zorvik.Levels;

/// <summary>
/// Ten buttons to be pressed in their order within five seconds. After the sixth, the seventh and eighth swap places.
/// A wrong press or the end of the countdown shows the cross and starts over at once.
/// </summary>
sealed class Level215 : Component
{
    public required AudioClip timerSound;
    public required Label timerText;
    public required ButtonExtended[] btns;
    public float timerMax = 5;
    public float timer;
    public int lastClickedButton = -1;
    public bool over;
    Vec pos7, pos8;

    protected override void Start()
    {
        (pos7, pos8) = (btns[6].Node.WorldPosition, btns[7].Node.WorldPosition);
        timer = timerMax;
        for (var i = 0; i < btns.Length; i++)
        {
            var (index, btn) = (i, btns[i]);
            btn.onPress.AddListener(() => Pressed(index, btn));
        }
    }

    void Pressed(int i, ButtonExtended btn)
    {
        if (i != lastClickedButton + 1)
        {
            Res();
            return;
        }
        btn.Node.Active = false;
        lastClickedButton = i;
        if (i == 5)
        {
            btns[6].Node.WorldPosition = pos8;
            btns[7].Node.WorldPosition = pos7;
        }
        if (i == 9)
        {
            over = true;
            this.WinAfter(1);
        }
    }

    protected override void Update()
    {
        if (over) return;
        timer -= Clock.Delta;
        if (timer <= 0)
        {
            Res();
            return;
        }
        var text = ((int)MathF.Ceiling(timer)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (text == timerText.Text) return;
        AudioManager.instance.Play(timerSound);
        timerText.Text = text;
    }

    public void Res()
    {
        btns[6].Node.WorldPosition = pos7;
        btns[7].Node.WorldPosition = pos8;
        Effects.Failure(this);
        foreach (var btn in btns) btn.Node.Active = true;
        timer = timerMax;
        lastClickedButton = -1;
    }
}
