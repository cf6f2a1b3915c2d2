namespace Zorvik.Levels;

/// <summary>
/// Four people in the cold and two fires to drag: the second is lit at the first, and a person is warm while a lit
/// fire stands within their reach. Once nobody has shivered for a while, the level is won.
/// </summary>
sealed class Level417 : Component
{
    public required Collider[] guys;
    public required Node fire1, fire2;
    public bool[] guysShaking = [];
    public bool fire2Active;
    public float timerMax = 2;
    public float timer;
    public bool over;

    protected override void Start()
    {
        guysShaking = [true, true, true, false];
        for (var i = 0; i < guys.Length; i++) guys[i].Get<Animator>().Play(guysShaking[i] ? "shake" : "idle");
    }

    /// <summary>Bound to the second fire's release: brought close to the first, it catches.</summary>
    public void Fire2Dragged()
    {
        if (fire1.WorldPosition.DistanceTo(fire2.WorldPosition) >= 100) return;
        fire2Active = true;
        fire2.Part("Fire").Active = true;
    }

    protected override void Update()
    {
        if (over) return;
        for (var i = 0; i < guys.Length; i++)
        {
            var reach = guys[i].Bounds;
            var warm = reach.Contains(fire1.WorldPosition) || fire2Active && reach.Contains(fire2.WorldPosition);
            guysShaking[i] = !warm;
            guys[i].Get<Animator>().Play(warm ? "idle" : "shake");
        }
        timer = guysShaking.Contains(true) ? 0 : timer + Clock.Delta;
        if (timer < timerMax) return;
        fire1.Get<DraggableItem>().Disable();
        fire2.Get<DraggableItem>().Disable();
        over = true;
        Effects.Success(Node.Parent).WinOnDestroyed();
    }
}
