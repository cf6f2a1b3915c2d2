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
        // The tick stays, keeping a time of its own whatever the template would take from the constants, as a small
        // mark on the tulip's head, so that only the field's tick looks like the win.
        Effects.Success(btn).SetTime(1000000).AsMark(btn.Node, up: 0.92f);
        count++;
        if (count == btns.Length) Effects.Success(this).WinOnDestroyed();
    }
}
