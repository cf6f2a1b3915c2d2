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
        // Each find keeps a small mark of its own, so that only the last tick looks like the win.
        tick.AsMark(btn.Node, up: 0.85f);
        count++;
        if (count == btns.Length) Effects.Success(this).WinOnDestroyed();
    }
}
