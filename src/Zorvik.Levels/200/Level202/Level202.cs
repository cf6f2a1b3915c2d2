namespace Zorvik.Levels;

/// <summary>
/// Five buttons pressed in their order launch the rocket, which only counts with the phone on its left side at that
/// moment. A press out of order fails and starts over at once; a launch held any other way fails when the effect ends.
/// </summary>
sealed class Level202 : Component
{
    public required AudioClip rocketSound, blinkSound;

    /// <summary>The buttons in the order in which they must be pressed; each one's first child is its face.</summary>
    public required ButtonExtended[] btns;

    /// <summary>The rocket; its first child is the flame, unlit at start.</summary>
    public required Node rocket;

    public int count;
    public Vec startPos;
    public bool isLeft;

    /// <summary>Where the tick shows, clear of the rocket's way.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        startPos = rocket.Position;
        for (var i = 0; i < btns.Length; i++)
        {
            var index = i;
            btns[i].onPress.AddListener(() => Press(index));
        }
    }

    protected override void Update()
    {
        var isLeftNow = GameManager.orientation == DeviceOrientation.LandscapeLeft;
        if (isLeftNow && !isLeft)
        {
            isLeft = true;
            AudioManager.instance.Play(blinkSound);
            foreach (var btn in btns) btn.Node.Children[0].Rotation = -90;
        }
        else if (!isLeftNow && isLeft)
        {
            isLeft = false;
            foreach (var btn in btns) btn.Node.Children[0].Rotation = 0;
        }
    }

    void Press(int i)
    {
        if (i != count)
        {
            Effects.Failure(this, at: btns[i]);
            Res();
            return;
        }
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        count++;
        btns[i].Node.Active = false;
        if (count < 5) return;

        AudioManager.instance.Play(rocketSound);
        rocket.MoveX(5000, 350).SpeedBased().Id(rocket);
        var flame = rocket.Children[0];
        flame.Active = true;
        flame.ScaleTo(1.2f, 0.25f).Loops(-1, yoyo: true).Id(rocket);
        if (isLeft) this.WinAfter(2, at: tickSpot);
        else this.WaitAndDo(2, () => Effects.Failure(this).OnDestroyed(Res));
    }

    void Res()
    {
        Tweens.Kill(rocket);
        rocket.Children[0].Active = false;
        rocket.Position = startPos;
        foreach (var btn in btns) btn.Node.Active = true;
        count = 0;
    }
}
