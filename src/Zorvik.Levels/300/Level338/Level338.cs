namespace Zorvik.Levels;

/// <summary>
/// The boy chases the burger from the moment it is first dragged. Kept out of his reach for 5.5 seconds, he is won;
/// anything that he touches fails.
/// </summary>
sealed class Level338 : Component
{
    public float speed = 100;

    /// <summary>On the burger.</summary>
    public required DraggableItem burger;

    /// <summary>Its node carries a <see cref="TriggerEmitter"/>.</summary>
    public required Image boy;

    /// <summary>Chasing, from <see cref="timerMax"/> on, and won.</summary>
    public required Sprite[] boySprites;

    public bool started;
    public float timer, timerMax = 5;
    public bool over;

    Node burgerRT = null!;
    AudioSource chase = null!;
    bool resetted;

    protected override void Start()
    {
        burgerRT = burger.Node;
        chase = this.Get<AudioSource>();
        burger.DragStartedEvent.AddListenerOnce(() =>
        {
            chase.Play();
            started = true;
            boy.Sprite = boySprites[0];
        });
        boy.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(_ =>
        {
            chase.Stop();
            Res();
        });
    }

    protected override void Update()
    {
        if (over || !started) return;
        var step = (burgerRT.Position - boy.Node.Position).Normalized * speed * Clock.Delta;
        boy.Node.Position += step;
        boy.Node.Scale = step.X > 0 ? Vec.One : (-1, 1);
        timer += Clock.Delta;
        if (timer >= timerMax + 0.5f)
        {
            boy.Get<TriggerEmitter>().Enabled = false;
            over = true;
            boy.Sprite = boySprites[2];
            chase.Stop();
            GameManager.WinGame(this, 1);
        }
        else if (timer >= timerMax) boy.Sprite = boySprites[1];
    }

    void Res()
    {
        if (resetted) return;
        burger.Disable();
        over = resetted = true;
        Effects.Failure(this).OnDestroyed(LevelOutcome.Current.Reload);
    }
}
