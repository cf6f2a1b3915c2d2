namespace Zorvik.Levels;

/// <summary>
/// A tap sets the alarm clock ringing and makes it a thing that can be carried; carried into the area named "trig",
/// it wakes the man.
/// </summary>
sealed class Level242 : LevelBase
{
    public required AudioClip wakeUpAudio;
    public required AudioSource saatAudio;
    public required ButtonExtended saat0;
    public required DraggableItemV2 saat;
    public required Node guy1, guy2;

    protected override void Start()
    {
        saat0.onPress.AddListener(Ring);
        saat.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Touched);
    }

    void Ring()
    {
        saatAudio.Play();
        saat0.ReplaceWith(saat);
    }

    void Touched(Collider other)
    {
        if (other.Name != "trig") return;
        other.Enabled = false;
        guy1.ReplaceWith(guy2);
        wakeUpAudio.Play();
        Win(null, 1.5f);
    }
}
