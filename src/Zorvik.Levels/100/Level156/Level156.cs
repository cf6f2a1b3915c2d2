namespace Zorvik.Levels;

/// <summary>
/// The clown shuffles three cups. While he watches, a lifted cup shows the cross and the shuffle starts over; once his
/// nose has made him shut his eyes, the cups can be lifted one by one, and the third wins.
/// </summary>
sealed class Level156 : Component
{
    public required AudioClip bardakSound, palyacoSound;
    public required Node eyesClosed;
    public required ButtonExtended palyacoBtn;
    public required ButtonExtended[] bardaks;

    Animator anim = null!;
    bool buruned, over;
    int count;

    protected override void Start()
    {
        anim = this.Get<Animator>();
        Init();
        foreach (var bardak in bardaks) bardak.onPress.AddListener(() => Lift(bardak));
        palyacoBtn.onPress.AddListener(() =>
        {
            if (buruned) return;
            eyesClosed.Active = true;
            AudioManager.instance.Play(palyacoSound);
            buruned = true;
        });
    }

    /// <summary>The opening state: the shuffle plays from its start, and nothing takes a press until it ends.</summary>
    public void Init()
    {
        SetInteractable(false);
        anim.Enabled = true;
        anim.Restart("anim");
        count = 0;
    }

    /// <summary>The shuffle's last frame calls this.</summary>
    public void AnimDone() => SetInteractable(true);

    void Lift(ButtonExtended bardak)
    {
        palyacoBtn.interactable = false;
        count++;
        if (buruned) bardak.interactable = false;
        else
            foreach (var cup in bardaks) cup.interactable = false;
        anim.Enabled = false;
        AudioManager.instance.Play(bardakSound);
        bardak.Node.MoveY(13, 0.5f).OnComplete(() => this.WaitAndDo(0.5f, () =>
        {
            if (buruned)
            {
                if (count != 3 || over) return;
                over = true;
                this.WinAfter(0.5f);
            }
            else Effects.Failure(this).OnDestroyed(Init);
        }));
    }

    void SetInteractable(bool on)
    {
        foreach (var cup in bardaks) cup.interactable = on;
        palyacoBtn.interactable = on;
    }
}
