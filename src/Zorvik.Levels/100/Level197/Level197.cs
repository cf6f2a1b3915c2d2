namespace Zorvik.Levels;

/// <summary>
/// The bucket brought to the dog soaks him, once; after that a shake of the phone has him shake himself dry, and the
/// end of that shake wins.
/// </summary>
sealed class Level197 : Component
{
    public required AudioClip damlaSound, kovaSound, silkelenmeSound;
    public required TriggerEmitter kova;
    public required Sprite kovaEmpty;
    public required Node dog3, dog4;
    public int state = 1;

    bool asd;
    Animator animator = null!;

    protected override void Start()
    {
        animator = this.Get<Animator>();
        kova.OnTriggerEnter2d.AddListener(_ => Soak());
        this.Get<ShakeDetector>().onShake.AddListener(() =>
        {
            if (state != 2) return;
            state = 3;
            silkelenmeSound.Play();
            animator.Play("state4");
        });
    }

    void Soak()
    {
        if (asd) return;
        asd = true;
        kova.Get<DraggableItem>().OnPointerUp(null);
        kova.Enabled = false;
        kovaSound.Play();
        animator.Play("state2");
        kova.Node.Active = false;
    }

    /// <summary>Called by the animation once the water is poured.</summary>
    public void State2End()
    {
        kova.Node.Active = true;
        kova.Get<Image>().Sprite = kovaEmpty;
        state = 2;
    }

    /// <summary>Called by the animation at the end of the dog's shake.</summary>
    public void PlayState4()
    {
        state = 4;
        animator.Enabled = false;
        dog3.Active = false;
        dog4.Active = true;
        this.WinAfter(1);
    }

    /// <summary>Called by the animation where a drop falls.</summary>
    public void PlayDamlaSound() => damlaSound.Play();
}
