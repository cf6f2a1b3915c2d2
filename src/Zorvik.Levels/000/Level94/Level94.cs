/*
 * Walks the cat by the directions held in pressing, which the key listeners fill and empty and
 * Update reads each frame. Touching something tagged Enemy sets over, which stops the walk and its
 * sound and wins the level.
 */
namespace Zorvik.Levels;

/// <summary>The cat walks the way of whichever direction keys are under a finger.</summary>
sealed class Level94 : Component
{
    public required Node canvas;
    public required Body cat;
    public required ButtonExtended btnL, btnR, btnD, btnU;

    /// <summary>In canvas widths a second.</summary>
    public required float speed;

    /// <summary>
    /// Held directions are summed, so two keys give a diagonal and opposite ones cancel out.
    /// </summary>
    readonly HashSet<Vec> pressing = [];
    bool over;

    AudioSource AS => this.Get<AudioSource>();

    protected override void Start()
    {
        // Turns widths a second into world units a second, because MovePosition is given a world
        // position.
        speed *= canvas.Width * canvas.Scale.X;
        cat.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Enemy") return;
            over = true;
            Effects.Success(this).WinOnDestroyed();
        });
        foreach (var (key, way) in new[] { (btnL, Vec.Left), (btnR, Vec.Right), (btnD, Vec.Down), (btnU, Vec.Up) })
        {
            key.onEnter.AddListener(() => pressing.Add(way));
            key.onExit.AddListener(() => pressing.Remove(way));
        }
    }

    protected override void Update()
    {
        if (over || pressing.Count == 0)
        {
            AS.Stop();
            return;
        }
        if (!AS.IsPlaying) AS.Play();
        var step = Vec.Zero;
        foreach (var way in pressing) step += way * (Clock.Delta * speed);
        cat.MovePosition(cat.Node.WorldPosition + step);
    }
}
