namespace Zorvik.Levels;

/// <summary>
/// The fire warms whoever stands within its radius, and everyone else shivers. Once nobody has shivered for
/// <see cref="timerMax"/> seconds in a row, the level is won.
/// </summary>
sealed class Level211_fire : Component
{
    /// <summary>How far the warmth reaches, measured between the fire's position and a figure's.</summary>
    public float radius = 3;
    public required Node[] guys;
    public bool[] guysShaking = new bool[4];
    public Node rt = null!;
    public float timerMax = 2;
    public float timer;
    public bool over;

    /// <summary>Where the tick comes, clear of the figures.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        rt = Node;
        guysShaking = [false, true, true, true];
        guys[0].Get<Animator>().Play("idle");
        for (var i = 1; i < 4; i++) guys[i].Get<Animator>().Play("shake");
    }

    protected override void Update()
    {
        if (over) return;
        for (var i = 0; i < guys.Length; i++)
        {
            var d = (rt.Position - guys[i].Position).Length;
            if (d <= radius && guysShaking[i])
            {
                guysShaking[i] = false;
                guys[i].Get<Animator>().Play("idle");
            }
            else if (d > radius && !guysShaking[i])
            {
                guysShaking[i] = true;
                guys[i].Get<Animator>().Play("shake");
            }
        }

        timer = guysShaking.Any(shaking => shaking) ? 0 : timer + Clock.Delta;
        if (timer < timerMax) return;
        this.Get<DraggableItem>().Enabled = false;
        over = true;
        this.WinAfter(0, under: Node.Parent, at: tickAt);
    }
}
