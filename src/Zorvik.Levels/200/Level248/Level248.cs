namespace Zorvik.Levels;

/// <summary>
/// Every button is to be pressed once: each keeps a tick of its own, and the last one pressed wins. A nut that
/// anything touches turns into a squirrel, who is one of them.
/// </summary>
sealed class Level248 : Component
{
    public required ButtonExtended[] btns;
    public required TriggerEmitter nut;
    public required Node squirrel;
    public int count;

    protected override void Start()
    {
        nut.OnTriggerEnter2d.AddListener(_ => nut.ReplaceWith(squirrel));
        foreach (var btn in btns) btn.onPress.AddListener(() => Pressed(btn));
    }

    void Pressed(ButtonExtended btn)
    {
        btn.interactable = false;
        btn.Get<Image>().TakesPresses = false;
        var tick = GameManager.instance.correctPrefab(btn.Node);
        tick.afterSeconds = 1000000;
        AsMark(tick.Node, btn.Node);
        count++;
        if (count == btns.Length) Effects.Success(this).WinOnDestroyed();
    }

    /// <summary>
    /// The tick of one button is a small mark on top of it, without the confetti, so that only the last tick looks
    /// like the win.
    /// </summary>
    static void AsMark(Node tick, Node btn)
    {
        tick.Find("sparks")?.Destroy();
        var rect = btn.WorldRect;
        tick.WorldPosition = (rect.Centre.X, rect.Min.Y + rect.Size.Y * 0.85f);
        tick.Scale = Scenes.Canvas.Scale / btn.WorldScale * 0.3f;
        foreach (var badge in tick.Children)
        {
            Tweens.Kill(badge);
            (badge.Position, badge.Scale) = (Vec.Zero, Vec.Zero);
            badge.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        }
    }
}
