namespace Zorvik.Levels;

/// <summary>
/// Four visors, each lifted off by holding it for a second and a half. Any of them can come off, but only taking off
/// the third wins.
/// </summary>
sealed class Level433 : LevelBase
{
    public required AudioClip ampuluKoy;
    public required ButtonExtended[] visors;
    public double[] sTime = [];

    /// <summary>How long a visor is held before it comes off.</summary>
    const float HoldSeconds = 1.5f;

    protected override void Start()
    {
        sTime = new double[visors.Length];
        for (var i = 0; i < visors.Length; i++)
        {
            var (index, voice) = (i, visors[i].Get<AudioSource>());
            visors[i].onPress.AddListener(() =>
            {
                sTime[index] = Clock.Time;
                voice.Play();
            });
            visors[i].onRelease.AddListener(voice.Stop);
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < visors.Length; i++)
        {
            var visor = visors[i];
            if (!visor.Node.Active || !visor.isPressing || Clock.Time - sTime[i] <= HoldSeconds) continue;
            visor.Node.Active = false;
            if (i == 2) Win();
            ampuluKoy.Play();
        }
    }
}
