namespace Zorvik.Levels;

/// <summary>
/// The girl's arrow flies over the target unless the target has been pinched larger. The pinch counts only while the
/// target itself is held, and a pinch with no starting distance yet changes nothing.
/// </summary>
sealed class Level134 : Component
{
    public required ButtonExtended girl, btn;
    public required Animator arrow;
    public required AudioClip okSal, okVur;
    public float scaleMin = 1, scaleMax = 2;
    public bool over, isPressing;

    /// <summary>Holds the distance between the fingers and the target's scale as the pinch began.</summary>
    readonly Pinch pinch = new();

    protected override void Start()
    {
        btn.onPress.AddListener(() => isPressing = true);
        btn.onRelease.AddListener(() => isPressing = false);
        btn.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(_ => Hit());
        girl.onPress.AddListener(Shoot);
    }

    protected override void Update() => pinch.Scale(btn.Node, scaleMin, scaleMax, allowed: !over && isPressing);

    void Shoot()
    {
        if (over || arrow.State != "Level134_ArrowIdle") return;
        AudioManager.instance.Play(okSal);
        arrow.Play("anim");
    }

    /// <summary>A second contact after the hit would show a second tick over the first.</summary>
    void Hit()
    {
        if (over) return;
        over = true;
        arrow.Enabled = false;
        AudioManager.instance.Play(okVur);
        this.WinAfter(0.5f, under: Node.Parent, at: this);
    }
}
