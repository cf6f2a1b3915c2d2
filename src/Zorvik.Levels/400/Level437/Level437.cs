namespace Zorvik.Levels;

/// <summary>
/// Brought onto the sea urchin, the man gets its spines, his face changes, and a moment later the shark swims off
/// and the level is won. Only the first touch of the man counts.
/// </summary>
sealed class Level437 : LevelBase
{
    public required AudioClip blink, fareCikma;
    public required TriggerEmitter urchin;

    /// <summary>The spines and pricks on him, hidden at first.</summary>
    public required Node blood;

    public required Node[] eyes;
    public required Node shark;
    public bool done;

    protected override void Start() => urchin.OnTriggerEnter2d.AddListener(Touched);

    async void Touched(Collider other)
    {
        if (done || other.Node.Name != "man") return;
        done = true;
        blink.Play();
        blood.Active = true;
        eyes[0].ReplaceWith(eyes[1]);
        await Clock.Delay(0.5f);
        shark.MoveWorldX(-500, 1).Relative();
        Win();
        fareCikma.Play();
    }
}
