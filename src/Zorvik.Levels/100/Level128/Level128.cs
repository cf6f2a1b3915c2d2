namespace Zorvik.Levels;

/// <summary>The first thing to reach the area ends the level; what then happens is the animation's.</summary>
sealed class Level128 : Component
{
    public required TriggerEmitter btn;

    protected override void Start() => btn.OnTriggerEnter2d.AddListener(_ =>
    {
        btn.Node.Active = false;
        this.Get<Animator>().Play("anim");
        this.WinAfter(2.5f);
    });
}
