namespace Zorvik.Levels;

/// <summary>
/// The balloon bursts on the knife, which frightens the hen into laying; the egg breaks into the pan, and breakfast
/// is served. Each happens once.
/// </summary>
sealed class Level239 : Component
{
    public required AudioClip baloonExplodeSound, eggExposedSpund, eggBreakSound;
    public required TriggerEmitter knife, tava;
    public required Image chicken;
    public required Sprite chickenScaredSprite;
    public required Node egg, eggShell, omelette;

    bool burst, cooked;

    protected override void Start()
    {
        knife.OnTriggerEnter2d.AddListener(OnKnife);
        tava.OnTriggerEnter2d.AddListener(OnPan);
    }

    void OnKnife(Collider other)
    {
        if (burst || other.Tag != "Player") return;
        burst = true;
        baloonExplodeSound.Play();
        var balloon = other.Node;
        balloon.Children[0].Active = true;
        this.WaitAndDo(1, balloon.Destroy);
        this.WaitAndDo(0.5f, () =>
        {
            chicken.Sprite = chickenScaredSprite;
            egg.Active = true;
            eggExposedSpund.Play();
        });
    }

    void OnPan(Collider other)
    {
        if (cooked || other.Tag != "Enemy") return;
        cooked = true;
        eggBreakSound.Play();
        egg.Active = false;
        eggShell.Active = true;
        omelette.Active = true;
        this.WinAfter(1);
    }
}
