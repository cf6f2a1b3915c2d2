/*
 * Plays the music and the sound effects, and keeps the two switches in the player's preferences. A
 * named sound is turned into a clip by PlaySound and goes through Play to the pool, which finds or
 * adds a source for it. The switches act on the mixer groups, not on the sources. Awake has to run
 * first, since it sets the static instance and both sources.
 */
namespace Zorvik.Game.Shell;

/// <summary>The music, any number of short sounds at once, and the player's two switches.</summary>
public sealed class AudioManager : Component
{
    public enum SoundType
    {
        babyCry, babyLaugh, buttonClick, dailyGift, getCouns, konfeti, swish, tick, wrongAnswer, correctAnswer, snap,
    }

    AudioSource musicSource = null!;
    AudioSourcePooled pool = null!;

    public static AudioManager instance { get; private set; } = null!;

    /// <summary>
    /// Both switches count as on until the player has changed them.
    /// </summary>
    public bool SoundOn { get => PlayerPrefsExtended.GetBool("soundOn", true); set => Switch("soundOn", value); }
    public bool MusicOn { get => PlayerPrefsExtended.GetBool("musicOn", true); set => Switch("musicOn", value); }

    public static void PlaySnap() => instance.PlaySound(SoundType.snap);
    public static void PlayClick() => instance.PlaySound(SoundType.buttonClick);

    public void SetSoundOn(bool on)
    {
        if (SoundOn != on) SoundOn = on;
    }

    public void SetMusicOn(bool on)
    {
        if (MusicOn != on) MusicOn = on;
    }

    /// <summary>
    /// The last arm serves snap, and also any new member that is given no arm of its own.
    /// </summary>
    public void PlaySound(SoundType sound) => Play(sound switch
    {
        SoundType.babyCry => Sounds.BabyCry,
        SoundType.babyLaugh => Sounds.BabyLaugh,
        SoundType.buttonClick => Sounds.Click,
        SoundType.dailyGift => Sounds.Gift,
        SoundType.getCouns => Sounds.Coins,
        SoundType.konfeti => Sounds.Confetti,
        SoundType.swish => Sounds.Swish,
        SoundType.tick => Sounds.Tick,
        SoundType.wrongAnswer => Sounds.Wrong,
        SoundType.correctAnswer => Sounds.Correct,
        _ => Sounds.Snap,
    });

    public void Play(AudioClip clip) => pool.Play(clip);
    public void Stop(AudioClip clip) => pool.Stop(clip);
    /// <summary>
    /// Mutes the source and leaves the mixer group alone, so unmuting can't bring back music that
    /// the player has switched off.
    /// </summary>
    public void MuteMusic(bool mute) => musicSource.Mute = mute;

    protected override void Awake()
    {
        instance = this;
        pool = Node.Add(new AudioSourcePooled());
        musicSource = Node.Add(new AudioSource(Sounds.Music) { Loop = true, AutoPlay = true, Group = Mixer.Music });
        ApplyVolumes();
    }

    void Switch(string key, bool on)
    {
        // The value must be stored before ApplyVolumes, which reads it back through the switches.
        PlayerPrefsExtended.SetBool(key, on);
        Prefs.Save();
        ApplyVolumes();
    }

    void ApplyVolumes()
    {
        Mixer.Music.Decibels = MusicOn ? 0 : MixerGroup.Silent;
        Mixer.Sounds.Decibels = SoundOn ? 0 : MixerGroup.Silent;
    }
}

/// <summary>Plays overlapping sounds on its node, reusing the sources that have finished.</summary>
public sealed class AudioSourcePooled : Component
{
    /// <summary>
    /// Sources are never removed, so the list grows to the largest number of sounds that have
    /// overlapped.
    /// </summary>
    readonly List<AudioSource> sources = [];

    public void Play(AudioClip clip)
    {
        var source = sources.Find(static source => !source.IsPlaying);
        if (source is null) sources.Add(source = Node.Add(new AudioSource()));
        source.Play(clip);
    }

    public void Stop(AudioClip clip)
    {
        // Overlapping plays of one clip sit on several sources, so the search doesn't end at the
        // first match.
        foreach (var source in sources)
            if (source.Clip == clip) source.Stop();
    }
}
