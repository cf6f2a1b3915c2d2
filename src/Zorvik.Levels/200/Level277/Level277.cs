namespace Zorvik.Levels;

/// <summary>
/// Whatever the player drags must stay on the dog: a second and a half of touching, counted a fixed step a frame,
/// wins. Taken away sooner, the count starts again from nothing.
/// </summary>
sealed class Level277 : Component
{
    public required TriggerEmitter dog;

    /// <summary>Held where it stood at the start, whatever moves it.</summary>
    public required Node bg;

    public required DraggableItem di;
    public Vec bgPos;
    public float timeMax = 1.5f, timeCur;
    public bool over, isTouching;

    protected override void Start()
    {
        bgPos = bg.WorldPosition;
        dog.OnTriggerEnter2d.AddListener(_ => isTouching = true);
        dog.OnTriggerExit2d.AddListener(_ =>
        {
            isTouching = false;
            timeCur = 0;
        });
    }

    protected override void LateUpdate()
    {
        bg.WorldPosition = bgPos;
        if (!isTouching || over) return;
        timeCur += GameClock.Step;
        if (timeCur < timeMax) return;
        over = true;
        // The tick marks where the dog sat when it caught the scent.
        var spot = Node.Child("tick spot");
        spot.WorldPosition = dog.Node.WorldPosition;
        this.WinAfter(2, at: spot);
        di.Disable();
    }
}
