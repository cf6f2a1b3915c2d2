namespace Zorvik.Levels;

/// <summary>Kept away from the cat for a second and a half together, the thing that it lay on wakes it.</summary>
sealed class Level343 : LevelBase
{
    public required AudioClip meowAudio;
    public required TriggerEmitter item;
    public float timer, timerMax = 1.5f;

    /// <summary>It counts as on the cat until it has once been taken off.</summary>
    public bool isTouching = true;

    protected override void Start()
    {
        item.OnTriggerExit2d.AddListener(other => isTouching &= other.Name != "cat");
        item.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name != "cat") return;
            isTouching = true;
            timer = 0;
        });
    }

    protected override void Update()
    {
        if (over || isTouching) return;
        timer += Clock.Delta;
        if (timer < timerMax) return;
        meowAudio.Play();
        over = true;
        Win(null, 0.5f);
    }
}
