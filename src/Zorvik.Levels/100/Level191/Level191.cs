namespace Zorvik.Levels;

/// <summary>
/// The cat is carried to the fish past a dog that watches one side at a time. Carried through the side the dog is
/// looking at, the cat is caught; the dog and the cat go back, and the dog looks right again.
/// </summary>
sealed class Level191 : Component
{
    public required AudioClip blinkSound, eatSound;
    public required Image dog;
    public required Sprite dogRight, dogLeft;
    public required ButtonExtended lookButton;
    public required TriggerEmitter cat;
    public bool lookingRight = true;

    /// <summary>0 in "zone1", 2 in "zone2", 1 once it has left a zone.</summary>
    public int catZone = 2;

    public bool over;
    public DraggableItem catDI = null!;
    public Vec[] pos = new Vec[2];

    /// <summary>Where the tick shows, clear of the cat.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        catDI = cat.Get<DraggableItem>();
        pos[0] = dog.Node.WorldPosition;
        pos[1] = cat.Node.WorldPosition;
        lookButton.onPress.AddListener(() =>
        {
            lookingRight = !lookingRight;
            dog.Sprite = lookingRight ? dogRight : dogLeft;
            blinkSound.Play();
        });
        catDI.DragStartedEvent.AddListener(() => cat.Get<AudioSource>().Play());
        catDI.DragEndedEvent.AddListener(() => cat.Get<AudioSource>().Stop());
        cat.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == "zone1") catZone = 0;
            else if (other.Node.Name == "zone2") catZone = 2;
            else if (other.Node.Name == "fish" && !over) Eat(other.Node);
        });
        cat.OnTriggerExit2d.AddListener(_ => catZone = 1);
    }

    void Eat(Node fish)
    {
        over = true;
        fish.MoveToWorld(cat.Node.Children[0].WorldPosition, 0.5f).Ease(Ease.InQuad);
        fish.ScaleTo(0, 0.5f).Ease(Ease.InQuad);
        catDI.OnPointerUp(null);
        catDI.Enabled = false;
        this.WinAfter(0.5f, at: tickSpot);
        eatSound.Play();
    }

    protected override void Update()
    {
        if (over) return;
        var sees = (lookingRight && catZone == 2) || (!lookingRight && catZone == 0);
        if (!sees || !catDI.dragging) return;
        over = true;
        catDI.OnPointerUp(null);
        catDI.Enabled = false;
        var voice = dog.Get<AudioSource>();
        voice.Play();
        dog.Node.MoveToWorld(cat.Node.WorldPosition, 0.5f).Id(dog).OnComplete(() =>
        {
            voice.Stop();
            Effects.Failure(this).OnDestroyed(Res);
        });
    }

    public void Res()
    {
        Tweens.Kill(dog);
        dog.Node.WorldPosition = pos[0];
        cat.Node.WorldPosition = pos[1];
        catDI.OnPointerUp(null);
        catDI.Enabled = true;
        lookingRight = true;
        dog.Sprite = dogRight;
        over = false;
    }
}
