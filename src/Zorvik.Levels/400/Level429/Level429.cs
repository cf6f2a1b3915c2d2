namespace Zorvik.Levels;

/// <summary>
/// Tapped, the rain cloud rains, to no end. Dragged into the cold place it turns to a snow cloud, which snows when
/// tapped; the snow that reaches the dog stops there, and a moment later the dog has his snow and the level is won.
/// </summary>
sealed class Level429 : LevelBase
{
    public required AudioClip kopekHavlama, belirme, fareCikma;
    public required TriggerEmitter dog;

    /// <summary>On the rain cloud, which is also pressed and dragged.</summary>
    public required TriggerEmitter cloud;

    public required ButtonExtended cloudSnow;

    /// <summary>Hidden at first. The snow's collider is named "snow", and its fall is a <see cref="Level429_Fall"/>.</summary>
    public required Node rain, snow;

    public required Node dog2;
    public bool done;

    protected override void Start()
    {
        kopekHavlama.Play();
        dog.OnTriggerEnter2d.AddListener(DogTouched);
        cloud.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == "snowPos") cloud.Node.ReplaceWith(cloudSnow.Node);
        });
        cloud.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            if (rain.Active) return;
            Bob(cloud.Node);
            rain.Active = true;
        });
        cloudSnow.onPress.AddListener(() =>
        {
            if (snow.Active) return;
            Bob(cloudSnow.Node);
            snow.Active = true;
        });
        cloud.Get<DraggableItemV2>().DragStartedEvent.AddListener(Grabbed);
    }

    void Bob(Node puffed)
    {
        belirme.Play();
        puffed.MoveY(20, 0.2f).Relative().Loops(2, yoyo: true);
    }

    async void Grabbed()
    {
        await Clock.Delay(0.05f);
        if (!Tweens.IsTweening(cloud.Node)) fareCikma.Play();
    }

    async void DogTouched(Collider other)
    {
        if (other.Node.Name != "snow" || done) return;
        done = true;
        snow.Get<Level429_Fall>().Remove();
        await Clock.Delay(0.8f);
        snow.Active = false;
        dog.Node.ReplaceWith(dog2);
        Win();
        kopekHavlama.Play();
    }
}

/// <summary>The snow's fall, which starts each time the snow is shown and stops for good when taken off.</summary>
sealed class Level429_Fall : Component
{
    public float depth, seconds;
    Vec top;
    Tween? fall;

    protected override void Awake() => top = Node.Position;

    protected override void OnEnable()
    {
        Node.Position = top;
        fall = Node.MoveY(top.Y - depth, seconds).Ease(Ease.Linear).Loops(Tween.Forever);
    }

    protected override void OnDisable() => fall?.Kill();
}
