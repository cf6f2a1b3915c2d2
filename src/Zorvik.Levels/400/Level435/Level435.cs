namespace Zorvik.Levels;

/// <summary>A stain held for a second and a half is wiped away; letting go sooner starts the count again.</summary>
sealed class Level435 : LevelBase
{
    public required ButtonExtended leke;
    public double sTime;
    public bool done;

    /// <summary>How long the stain is held before it is gone.</summary>
    const float HoldSeconds = 1.5f;

    protected override void Start()
    {
        var voice = leke.Get<AudioSource>();
        leke.onPress.AddListener(() =>
        {
            sTime = Clock.Time;
            voice.Play();
        });
        leke.onRelease.AddListener(voice.Stop);
    }

    protected override void Update()
    {
        if (done || !leke.isPressing || Clock.Time - sTime <= HoldSeconds) return;
        done = true;
        leke.Node.Active = false;
        Win();
    }
}
