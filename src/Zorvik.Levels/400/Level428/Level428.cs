namespace Zorvik.Levels;

/// <summary>
/// The sun melts away the cloud it is brought to, every time. Brought to the umbrella's tip, it bursts like a
/// balloon and drops, and a moment later the people cheer and the level is won.
/// </summary>
sealed class Level428 : LevelBase
{
    public required AudioClip balonPatlama, disappear, dusme;

    /// <summary>On the cloud, whose image fades.</summary>
    public required TriggerEmitter cloud;

    public required TriggerEmitter umbrella;

    /// <summary>The burst, hidden at first.</summary>
    public required Node boom;

    /// <summary>The burst sun, hidden at first.</summary>
    public required Node sun2;

    public required Node[] mans;
    public bool done;

    protected override void Start()
    {
        cloud.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name != "sun") return;
            cloud.Get<Image>().FadeTo(0, 0.6f).Ease(Ease.Linear);
            disappear.Play();
        });
        umbrella.OnTriggerEnter2d.AddListener(Pricked);
    }

    async void Pricked(Collider other)
    {
        if (other.Node.Name != "sun" || done) return;
        done = true;
        balonPatlama.Play();
        boom.Active = true;
        this.WaitAndDo(0.5f, boom.Destroy);
        other.Node.ReplaceWith(sun2);
        await Clock.Delay(0.4f);
        sun2.MoveY(-500, 1).Relative().Ease(Ease.InSine);
        dusme.Play();
        await Clock.Delay(1);
        mans[0].ReplaceWith(mans[1]);
        Win();
    }
}
