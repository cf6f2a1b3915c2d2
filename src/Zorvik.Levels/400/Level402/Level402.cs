namespace Zorvik.Levels;

/// <summary>
/// A cannon shoots at one of three targets on a wrong equation: a tap on its head aims it at the next, the fuse fires.
/// A hit on target 1 or 2 turns its sign from + to x or back, a hit on target 3 knocks off the end. The level is won
/// once the equation reads "20 x 2 = 20 + 20 ".
/// </summary>
sealed class Level402 : Component
{
    public required Label t;
    public required ButtonExtended fitilBtn, kafaBtn;
    public required Node top1, top2, top3;
    public required AudioClip topSound;
    public int curState = 3;
    public string p1 = "20", p2 = "+", p3 = "2 = 20", p4 = "x", p5 = "20", p6 = "x 0";
    public string correctText = "20 x 2 = 20 + 20 ";

    /// <summary>Set once the equation is right: the fuse is not lit again, so no later shot can win twice.</summary>
    public bool over;

    Animator animator = null!;

    protected override void Start()
    {
        animator = Node.Get<Animator>();
        animator.Enabled = false;
        kafaBtn.onPress.AddListener(Aim);
        fitilBtn.onPress.AddListener(Fire);
    }

    public void Top1Hit()
    {
        p2 = Turned(p2);
        Hit();
    }

    public void Top2Hit()
    {
        p4 = Turned(p4);
        Hit();
    }

    public void Top3Hit()
    {
        p6 = "";
        Hit();
    }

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
            fitilBtn.Enabled = !over;
            animator.Play("idle");
            animator.Enabled = false;
        });
    }

    static string Turned(string sign) => sign == "+" ? "x" : "+";

    void Hit()
    {
        t.Text = string.Join(" ", p1, p2, p3, p4, p5, p6);
        if (t.Text != correctText) return;
        over = true;
        this.WinAfter(1);
    }
}
