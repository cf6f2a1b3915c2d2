/*
 * Counts down the dirty glasses: Start adds one per button and attaches its rubbing, Clean fades
 * the dirt as the rubbing's timer grows, and the glass that brings the count to zero wins.
 */
namespace Zorvik.Levels;

/// <summary>Each glass has its dirt and its shine as parts.</summary>
sealed class Level103 : Component
{
    public required AudioSource rubSound;
    public required ButtonExtended glass1Btn, glass2Btn, glass3Btn;
    public float timerMax = 2;

    int dirty;

    protected override void Start()
    {
        foreach (var glass in new[] { glass1Btn, glass2Btn, glass3Btn })
        {
            dirty++;
            glass.onPress.AddListener(() => rubSound.Play());
            glass.onRelease.AddListener(rubSound.Stop);
            var rubbing = glass.Add(new Rubbing());
            rubbing.Rubbed.AddListener(() => Clean(rubbing));
        }
    }

    void Clean(Rubbing glass)
    {
        // With timerMax 2, a timer of 0.5 leaves alpha 0.75; Max keeps it from going negative past
        // the limit.
        glass.Part("dirt").Get<Image>().Alpha = MathF.Max(0, (timerMax - glass.timer) / timerMax);
        if (glass.timer <= timerMax) return;
        glass.Enabled = false;
        this.Get<AudioSource>().Play();
        glass.Part("shine").Show();
        if (--dirty == 0) Effects.Success(this).WinOnDestroyed();
    }
}
