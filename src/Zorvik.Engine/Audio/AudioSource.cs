namespace Zorvik.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is hidden or destroyed.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    AudioMixer.Voice? voice;

    public AudioClip? Clip { get; set; } = clip;
    public bool Loop { get; set; }

    /// <summary>Plays by itself whenever it is shown.</summary>
    public bool AutoPlay { get; init; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool Mute { get; set; }
    public MixerGroup Group { get; set; } = World.Mixer.Sounds;

    /// <summary>Told by the game's clock, so that it reads the same with or without a device.</summary>
    public bool IsPlaying => World.Clock.RealTime < voice?.EndsAt;

    /// <summary>Plays from the start, first taking another clip if one is given.</summary>
    public void Play(AudioClip? other = null)
    {
        Stop();
        Clip = other ?? Clip;
        if (Clip is not null && IsOn) voice = World.Mixer.Start(this, Clip);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (AutoPlay) Play();
    }

    protected override void OnDisable() => Stop();
    protected internal override void OnDestroy() => Stop();
}
