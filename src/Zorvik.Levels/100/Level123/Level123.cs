namespace Zorvik.Levels;

/// <summary>A cannon fires at the sum: the head turns it between three aims, the fuse fires it.</summary>
sealed class Level123 : Component
{
    public required Label t;
    public required ButtonExtended fitilBtn, kafaBtn;
    public required Node top1, top2, top3;
    public required AudioClip topSound;

    public int curState = 3;
    bool isTop1Hit, isTop2Hit;
    readonly string t2 = "15 + 15 x 15 = 45", t3 = "15 x 15 + 15 = 45", t4 = "15 + 15 + 15 = 45";

    Animator anim = null!;

    protected override void Start()
    {
        anim = this.Get<Animator>();
        anim.Enabled = false;
        kafaBtn.onPress.AddListener(Aim);
        fitilBtn.onPress.AddListener(Shoot);
    }

    void Aim()
    {
        curState = curState == 3 ? 1 : curState + 1;
        top1.Active = curState == 1;
        top2.Active = curState == 2;
        top3.Active = curState == 3;
    }

    void Shoot()
    {
        anim.Enabled = true;
        fitilBtn.Enabled = false;
        AudioManager.instance.Play(topSound);
        anim.Play($"top{curState}");
        this.WaitAndDo(1.5f, () =>
        {
            fitilBtn.Enabled = true;
            anim.Play("idle");
            anim.Enabled = false;
        });
    }

    /// <summary>Called by the shot's animation as the ball reaches the first sign.</summary>
    public void Top1Hit()
    {
        if (isTop2Hit)
        {
            t.Text = t4;
            this.WinAfter(1);
        }
        else t.Text = t2;
        isTop1Hit = true;
    }

    /// <summary>Called by the shot's animation as the ball reaches the second sign.</summary>
    public void Top2Hit()
    {
        if (isTop1Hit)
        {
            fitilBtn.Enabled = false;
            t.Text = t4;
            this.WinAfter(1);
        }
        else t.Text = t3;
        isTop2Hit = true;
    }

    /// <summary>Called by the shot's animation as the ball reaches the answer, which it can't change.</summary>
    public void Top3Hit() { }
}
