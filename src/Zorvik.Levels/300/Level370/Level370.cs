namespace Zorvik.Levels;

/// <summary>The dot dropped in its place wakes the level's animation, which turns, shoots, and at its end wins.</summary>
sealed class Level370 : LevelBase
{
    public required AudioClip shootAudio, rotateAudio, dinoAudio;
    public required TriggerEmitter dot;

    protected override void Start()
    {
        dinoAudio.Play();
        dot.OnTriggerEnter2d.AddListener(Snapped);
    }

    void Snapped(Collider other)
    {
        if (other.Node.Name != "dotSnapped") return;
        dot.Node.Active = false;
        AudioManager.PlaySnap();
        other.Node.Get<Image>().Enabled = true;
        this.Get<Animator>().Enabled = true;
        PlayRotate();
    }

    /// <summary>Called by the animation, and when the dot snaps.</summary>
    public void PlayRotate() => rotateAudio.Play();

    /// <summary>Called by the animation.</summary>
    public void PlayShoot() => shootAudio.Play();

    /// <summary>Called by the animation as it ends.</summary>
    public void Win2() => Win(null, 1.5f);
}
