namespace Zorvik.Levels;

/// <summary>The alarm goes off where it is brought to the spot that hears it, and wakes the kid.</summary>
sealed class Level341 : LevelBase
{
    public required AudioClip alarmAudio;
    public required Node kid1, kid2;
    public required TriggerEmitter clock;

    protected override void Start() => clock.OnTriggerEnter2d.AddListener(Arrived);

    void Arrived(Collider other)
    {
        if (other.Name != "trig") return;
        alarmAudio.Play();
        clock.Enabled = false;
        kid1.ReplaceWith(kid2);
        Win(null, 1.5f);
    }
}
