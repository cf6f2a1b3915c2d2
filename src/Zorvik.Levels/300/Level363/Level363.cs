namespace Zorvik.Levels;

/// <summary>
/// The bottle is dragged up and down along its slant. Six passes between the two heights within one fixed window
/// of 3 seconds make it explode; the picture changes when the explosion reaches its moment, and the level is won.
/// </summary>
sealed class Level363 : LevelBase
{
    public required AudioClip expAudio, sallaAudio, aglamaAudio;
    public required Node[] items1;
    public required ExplosionFX exp;
    public required Node[] items2;
    public required Node cola;
    public bool wasUp = true;
    public int count;
    public float timer;

    protected override void Start() => aglamaAudio.Play();

    protected override void Update()
    {
        if (over) return;
        timer += Clock.Delta;
        if (timer > 3) (count, timer) = (0, 0);
    }

    protected override void LateUpdate()
    {
        var y = cola.Position.Y;
        cola.Position = cola.Position with { X = y.Map(-71, -37.8f, 45.9f, 16.6f) };
        if (over) return;
        if (wasUp && y < -72)
        {
            wasUp = false;
            Pass();
        }
        else if (!wasUp && y > -42)
        {
            wasUp = true;
            Pass();
        }
    }

    void Pass()
    {
        sallaAudio.Play();
        if (++count != 6) return;
        over = true;
        expAudio.Play();
        exp.Node.Active = true;
        exp.OnExploded.AddListenerOnce(() =>
        {
            foreach (var item in items1) item.Active = false;
            foreach (var item in items2) item.Active = true;
            Win(null, 1.5f);
        });
    }
}
