namespace Zorvik.Levels;

/// <summary>
/// A cat that must be held: after three seconds of shaking under the finger it gives way to a second cat, and every
/// leaf that reaches the second one is gone. The seventeenth leaf wins; those after it change nothing.
/// </summary>
sealed class Level465 : LevelBase
{
    public required AudioClip shake, kediMiyav, disappearBlip;
    public required ButtonExtended cat;

    /// <summary>The changed cat, hidden at first.</summary>
    public required TriggerEmitter catTE;

    /// <summary>When the cat was last pressed.</summary>
    public float startTime;

    /// <summary>The leaves caught.</summary>
    public int cnt;

    protected override void Start()
    {
        cat.onPress.AddListener(() =>
        {
            startTime = (float)Clock.Time;
            cat.Node.ShakePosition(6, 0.5f, vibrato: 10, randomness: 90).Loops(Tween.Forever, yoyo: true);
            shake.Play();
        });
        cat.onRelease.AddListener(() => Tweens.Kill(cat.Node));
        catTE.OnTriggerEnter2d.AddListener(other =>
        {
            if (!other.Name.Contains("leaf")) return;
            cnt++;
            other.Node.Active = false;
            // Each leaf past the sixteenth would pass the level again: the first one does.
            if (cnt > 16 && !over)
            {
                over = true;
                Win();
            }
            disappearBlip.Play();
        });
    }

    protected override void Update()
    {
        if (!cat.isPressing || !cat.Node.Active || Clock.Time - startTime < 3) return;
        cat.Node.ReplaceWith(catTE.Node);
        kediMiyav.Play();
    }
}
