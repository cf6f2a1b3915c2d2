namespace Zorvik.Levels;

/// <summary>
/// The gift word wins. The four buttons of the bar below each play their own little scene and end in the cross; until
/// the cross has gone, no button takes a press.
/// </summary>
sealed class Level212 : Component
{
    public required Node canvas2;
    public required AudioClip slideSound, bounceSound, bottomGiftSound;
    public required ButtonExtended btnGiftText, btn1, btn2, btn3, btnGiftBox;
    public required Node giftBox, giftBoxExp;
    public required Animator btn2Exp;
    public required Node box2, box2Lit;
    public bool canClick = true;
    public required Node weeklyButton, giftButton;

    Animator animator => Node.Get<Animator>();

    protected override void Start()
    {
        btnGiftText.onPress.AddListener(() => Press(() => Effects.Success(canvas2, at: btnGiftText).WinOnDestroyed()));
        btn1.onPress.AddListener(() => Press(() =>
        {
            AudioManager.instance.Play(slideSound);
            animator.Play("anim1");
        }));
        btn2.onPress.AddListener(() => Press(() =>
        {
            box2.Hide();
            box2Lit.Hide();
            btn2Exp.Play("explosion");
            AudioManager.instance.Play(bottomGiftSound);
            this.WaitAndDo(1.5f, () =>
            {
                box2.Show();
                box2Lit.Show();
                giftBoxExp.Hide();
                Lose();
            });
        }));
        btn3.onPress.AddListener(() => Press(() =>
        {
            AudioManager.instance.Play(slideSound);
            AudioManager.instance.Play(bounceSound);
            animator.Play("anim3");
        }));
        btnGiftBox.onPress.AddListener(() => Press(() =>
        {
            AudioManager.instance.Play(bottomGiftSound);
            Anim4();
        }));
        weeklyButton.Hide();
        giftButton.Show();
    }

    void Press(Action step)
    {
        if (!canClick) return;
        canClick = false;
        step();
    }

    public void Anim4()
    {
        giftBox.Hide();
        giftBoxExp.Show();
        giftBoxExp.Children[0].Get<Animator>().Play("explosion");
        this.WaitAndDo(1.5f, () =>
        {
            giftBox.Show();
            giftBoxExp.Hide();
            Lose();
        });
    }

    /// <summary>Reached from the scene, as an event of an animation.</summary>
    public void PlayExp() => btn2Exp.Play("explosion");

    public void Lose() => Effects.Failure(this).OnDestroyed(() =>
    {
        canClick = true;
        animator.Play("idle");
    });
}

/// <summary>Stretches up or down, every frame, to reach its target's height.</summary>
sealed class Level212_yay : Component
{
    public Node? target;
    Node rt = null!;

    protected override void Start() => rt = Node;

    protected override void Update()
    {
        if (target is null) return;
        rt.Size = (rt.Size.X, target.Y - rt.Y);
    }
}
