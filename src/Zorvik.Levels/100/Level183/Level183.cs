namespace Zorvik.Levels;

/// <summary>
/// Every button gets a tick of its own when it is pressed, once, and the last one wins. A snake that comes near makes
/// the horse start, once.
/// </summary>
sealed class Level183 : Component
{
    public required AudioClip atSound;
    public required ButtonExtended[] btns;
    public required TriggerEmitter snake;
    public required Animator horse;
    public int count;

    protected override void Start()
    {
        foreach (var btn in btns) btn.onPress.AddListener(() => Pressed(btn));
        snake.OnTriggerEnter2d.AddListener(_ =>
        {
            snake.Enabled = false;
            horse.Play("anim");
            AudioManager.instance.Play(atSound);
        });
    }

    void Pressed(ButtonExtended btn)
    {
        btn.interactable = false;
        btn.Get<Image>().TakesPresses = false;
        // The tick stays: it keeps a time of its own, whatever the template would take from the constants.
        var tick = Effects.Success(btn).SetTime(1000000);
        tick.Node.Scale = Vec.One;
        AsMark(tick.Node, btn.Node);
        count++;
        if (count == btns.Length) Effects.Success(this).WinOnDestroyed();
    }

    /// <summary>
    /// A tulip's tick is a small mark on its head, without the confetti, so that only the field's tick looks like the
    /// win.
    /// </summary>
    static void AsMark(Node tick, Node tulip)
    {
        tick.Find("sparks")?.Destroy();
        var rect = tulip.WorldRect;
        tick.WorldPosition = (rect.Centre.X, rect.Min.Y + rect.Size.Y * 0.92f);
        tick.Scale = Scenes.Canvas.Scale / tulip.WorldScale * 0.3f;
        foreach (var badge in tick.Children)
        {
            Tweens.Kill(badge);
            badge.Position = Vec.Zero;
            badge.Scale = Vec.Zero;
            badge.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        }
    }
}
