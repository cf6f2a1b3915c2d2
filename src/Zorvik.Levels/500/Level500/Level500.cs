namespace Zorvik.Levels;

/// <summary>
/// The cups are shuffled by the level's animation, and only once it has ended can a cup be lifted or the hat be taken.
/// Lifting a cup loses; picking up the hat shows the clown's eyes squeezed shut, and wins. Once the hat is taken, the
/// cups and the hat are done with.
/// </summary>
sealed class Level500 : LevelBase
{
    /// <summary>The height of a lifted cup, on the table top that carries the cups.</summary>
    public const float LiftedY = 13;

    public required AudioClip bardakSound, palyacoSound;
    public required Node eyesClosed;
    public required ButtonExtended[] bardaks;
    public required DraggableItemV2 hat;

    Animator anim = null!;

    protected override void Start()
    {
        anim = this.Get<Animator>();
        Init();
        foreach (var cup in bardaks) cup.onPress.AddListener(() => Lift(cup));
        hat.DragStartedEvent.AddListener(Caught);
    }

    public void Init()
    {
        foreach (var cup in bardaks) cup.interactable = false;
        hat.Enabled = false;
        anim.Enabled = true;
        anim.Restart("anim");
    }

    /// <summary>Called by the end of the animation.</summary>
    public void AnimDone()
    {
        foreach (var cup in bardaks) cup.interactable = true;
        hat.Enabled = true;
    }

    void Lift(ButtonExtended cup)
    {
        if (over) return;
        hat.Enabled = false;
        foreach (var other in bardaks) other.interactable = false;
        anim.Enabled = false;
        AudioManager.instance.Play(bardakSound);
        cup.MoveY(LiftedY, 0.5f).OnComplete(() => Res(0));
    }

    void Caught()
    {
        if (over) return;
        over = true;
        eyesClosed.Show();
        AudioManager.instance.Play(palyacoSound);
        Win(Node, 1.5f);
    }
}
