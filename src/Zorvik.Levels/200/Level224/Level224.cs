namespace Zorvik.Levels;

/// <summary>
/// Three wishes. Growing horns or a tail always goes wrong; riches are granted only once the rule against them,
/// <see cref="t"/>, has been rubbed out. The riches come once.
/// </summary>
sealed class Level224 : Component
{
    public required ButtonExtended getRichButton, growHornButton, growTailButton;
    public required Label t;
    public required Node geine;

    /// <summary>Where the tick shows, clear of the genie and the wishes.</summary>
    public Node? tickSpot;

    bool over;

    protected override void Start()
    {
        growHornButton.onPress.AddListener(() => Effects.Failure(this));
        growTailButton.onPress.AddListener(() => Effects.Failure(this));
        getRichButton.onPress.AddListener(() =>
        {
            if (over) return;
            if (t.Color.A <= 0.05f) Success();
            else Effects.Failure(this);
        });
        var y = geine.WorldPosition.Y;
        new Sequence().Append(geine.MoveWorldY(y + 30, 3).Ease(Ease.InOutCubic))
            .Append(geine.MoveWorldY(y, 3).Ease(Ease.InOutCubic)).Loops(Tween.Forever);
    }

    void Success()
    {
        over = true;
        this.WinAfter(0.2f, at: tickSpot);
    }
}

/// <summary>
/// A text that a finger rubs away: an unbroken rub fades it out in three seconds and shows <see cref="richText"/> in
/// its place; lifting the finger before then brings it back.
/// </summary>
sealed class Level224_1 : Component, IPointerHandler
{
    const string Fade = "seq";

    public required Node richText;

    AudioSource AS = null!;
    Label t = null!;
    Tween? tw;

    Touch? finger;
    Vec lastDrag;

    protected override void Start()
    {
        AS = this.Get<AudioSource>();
        t = this.Get<Label>();
    }

    void IPointerHandler.OnPointerDown(Touch touch) => (finger, lastDrag) = (touch, touch.Position);

    /// <summary>A drag event is a frame in which the finger that pressed the text has moved.</summary>
    protected override void Update()
    {
        if (finger is null || finger.Phase == TouchPhase.Ended || finger.Position == lastDrag) return;
        lastDrag = finger.Position;
        if (!AS.IsPlaying) AS.Play();
        tw = t.ColorTo(new Color(0, 0, 0, 0), 3).Id(Fade).OnComplete(() =>
        {
            // The first fade to end is the last that counts: the later ones would leave the hidden text not quite
            // clear, and a release could blacken it for good.
            Tweens.Kill(Fade);
            t.Color = new Color(0, 0, 0, 0);
            Node.Active = false;
            richText.Active = true;
        });
    }

    void IPointerHandler.OnPointerUp(Touch touch)
    {
        finger = null;
        if (AS.IsPlaying) AS.Stop();
        Tweens.Kill(Fade);
        if (t.Color != new Color(0, 0, 0, 0)) t.Color = new Color(0, 0, 0, 1);
    }
}
