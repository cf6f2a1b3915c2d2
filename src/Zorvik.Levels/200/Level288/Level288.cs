namespace Zorvik.Levels;

/// <summary>
/// Coffee in four steps, each of which its own thing starts: the closet opens to show the coffee, the kettle is
/// switched on and boils two seconds later, and the coffee and the hot water, poured into the cup in either order,
/// fill it. The full cup brought to the mouth is drunk, the face cheers up and the level is won.
/// </summary>
sealed class Level288 : Component
{
    const string Cup = "Player", Mouth = "Enemy";

    public required AudioClip closetSound, fillSound, drinkSound;
    public required Node mouth;
    public required ButtonExtended closetClosed;
    public required Node closetOpen;
    public required TriggerEmitter coffee;
    public required ButtonExtended cattleOff;
    public required TriggerEmitter cattleOn;
    public required Node cup;
    public required TriggerEmitter cupFull;
    public required Node faceSad, faceHappy;
    public bool coffeeAdded, waterAdded;

    protected override void Start()
    {
        closetClosed.onPress.AddListener(OpenCloset);
        coffee.Get<DraggableItem>().DragStartedEvent.AddListener(coffee.Node.BringToFront);
        coffee.OnTriggerEnter2d.AddListener(AddCoffee);
        cattleOn.OnTriggerEnter2d.AddListener(AddWater);
        cupFull.OnTriggerEnter2d.AddListener(Drink);
        cattleOff.onPress.AddListener(SwitchOn);
    }

    void OpenCloset()
    {
        closetSound.Play();
        closetClosed.ReplaceWith(closetOpen);
        coffee.Node.Active = true;
    }

    void SwitchOn()
    {
        cattleOff.interactable = false;
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        this.WaitAndDo(2, () => cattleOff.ReplaceWith(cattleOn));
    }

    void AddCoffee(Collider other)
    {
        if (other.Tag != Cup) return;
        coffeeAdded = true;
        Pour(coffee, other.Node, full: waterAdded);
    }

    void AddWater(Collider other)
    {
        if (other.Tag != Cup) return;
        waterAdded = true;
        Pour(cattleOn, other.Node, full: coffeeAdded);
    }

    /// <summary>
    /// What is poured goes into the cup and vanishes, and takes no more; the cup, full or not yet, bounces.
    /// </summary>
    void Pour(TriggerEmitter pouring, Node touched, bool full)
    {
        pouring.Enabled = false;
        Tweens.Kill(touched);
        fillSound.Play();
        var poured = pouring.Node;
        poured.Get<DraggableItem>().Disable();
        poured.MoveToWorld(cup.WorldPosition, 1);
        poured.ScaleTo(0, 1);
        var bouncing = touched;
        if (full)
        {
            cup.ReplaceWith(cupFull);
            bouncing = cupFull.Node;
        }
        bouncing.ScaleTo(2, 0.5f).Loops(2, yoyo: true).Id(touched);
    }

    void Drink(Collider other)
    {
        if (other.Tag != Mouth) return;
        Node.Get<AudioSource>().Stop();
        cupFull.Get<DraggableItem>().Disable();
        cupFull.Node.MoveToWorld(mouth.WorldPosition, 1);
        cupFull.Node.ScaleTo(0, 1).OnComplete(() =>
        {
            drinkSound.Play();
            faceSad.ReplaceWith(faceHappy);
            this.WinAfter(1);
        });
        cupFull.Enabled = false;
    }
}
