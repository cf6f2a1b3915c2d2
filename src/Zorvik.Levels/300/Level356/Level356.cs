/*
 * Trigger events set touch, Update adds up time while it holds, and the scene reads touch and
 * timer each frame to shrink the cube and make it drip.
 */
namespace Zorvik.Levels;

/// <summary>The ice melts once it has stayed on the sun for two seconds without a break.</summary>
sealed class Level356 : LevelBase
{
    public required AudioClip meltAudio;
    public required TriggerEmitter ice;
    public required Node im1, im2;
    public float timer;
    public float timerMax = 2;
    public bool touch;

    protected override void Start()
    {
        ice.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name == "sun") touch = true;
        });
        ice.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Name != "sun") return;
            touch = false;
            // Without this, visits of 1.5 and 0.6 seconds would add up to a melt.
            timer = 0;
        });
    }

    protected override void Update()
    {
        if (over || !touch) return;
        timer += Clock.Delta;
        if (timer < timerMax) return;
        // Stops later frames from melting and winning again.
        over = true;
        im1.ReplaceWith(im2);
        meltAudio.Play();
        Win(null, 1.5f);
    }
}
