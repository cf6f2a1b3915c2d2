namespace Zorvik.Levels;

/// <summary>A shake plays the level's animation once; the animation's last moment wins.</summary>
sealed class Level146 : Component
{
    bool shaked;

    protected override void Start() => this.Get<ShakeDetector>().onShake.AddListener(Shake);

    void Shake()
    {
        if (shaked) return;
        shaked = true;
        this.Get<Animator>().Play("anim");
    }

    /// <summary>Called by the animation as it ends.</summary>
    public void Win() => this.WinAfter(1);
}
