namespace Zorvik.Levels.Staging;

/// <summary>
/// The body of the levels whose cannon fires at a sum: a press on its head turns it to the next of three aims, and a
/// press on its fuse fires at the one it has. The animator on the level's own node plays the shot, "top1" to "top3",
/// whose animation calls the hit on that target; 1.5 s later it is back at "idle". What a hit does is the level's own.
/// </summary>
abstract class CannonLevel : Component
{
    /// <summary>The sum.</summary>
    public required Label t;

    public required ButtonExtended fitilBtn, kafaBtn;

    /// <summary>The mark of each aim: only the one aimed at shows.</summary>
    public required Node top1, top2, top3;

    public required AudioClip topSound;

    /// <summary>The aim, 1 to 3.</summary>
    public int curState = 3;

    Animator animator = null!;

    /// <summary>Whether the fuse can be lit again once a shot is over.</summary>
    protected virtual bool Relit => true;

    protected override void Start()
    {
        animator = Node.Get<Animator>();
        animator.Enabled = false;
        kafaBtn.onPress.AddListener(Aim);
        fitilBtn.onPress.AddListener(Fire);
    }

    /// <summary>Called by the shot's animation as the ball reaches the first target.</summary>
    public abstract void Top1Hit();

    /// <summary>Called by the shot's animation as the ball reaches the second target.</summary>
    public abstract void Top2Hit();

    /// <summary>Called by the shot's animation as the ball reaches the third target.</summary>
    public abstract void Top3Hit();

    void Aim()
    {
        curState = curState % 3 + 1;
        top1.Active = curState == 1;
        top2.Active = curState == 2;
        top3.Active = curState == 3;
    }

    void Fire()
    {
        animator.Enabled = true;
        fitilBtn.Enabled = false;
        AudioManager.instance.Play(topSound);
        animator.Play($"top{curState}");
        this.WaitAndDo(1.5f, () =>
        {
            fitilBtn.Enabled = Relit;
            animator.Play("idle");
            animator.Enabled = false;
        });
    }
}
