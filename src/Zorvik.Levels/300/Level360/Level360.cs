namespace Zorvik.Levels;

/// <summary>The button must be held for <see cref="timerMax"/> seconds at a stretch; letting go starts the count again.</summary>
sealed class Level360 : LevelBase
{
    public required ButtonExtended btn;
    public required Node fx;
    public float timer, timerMax = 3;
    public required Node item1, item2;
    public required AudioSource AS;

    protected override void Start()
    {
        btn.onPress.AddListener(Pressed);
        btn.onRelease.AddListener(Released);
    }

    void Pressed()
    {
        fx.Hide();
        AS.Stop();
    }

    void Released()
    {
        fx.Show();
        timer = 0;
        if (!over) AS.Play();
    }

    protected override void Update()
    {
        if (over || !btn.isPressing) return;
        timer += Clock.Delta;
        if (timer < timerMax) return;
        over = true;
        item1.ReplaceWith(item2);
        Win(null, 1.5f);
    }
}
