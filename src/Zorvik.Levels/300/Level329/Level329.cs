/*
 * Touching the collider named "floor" swaps un1 for un2 and starts a repeating sound; leaving it
 * undoes both. Update adds up time only during contact and leaving keeps the total, so separate
 * pourings count together. At timerMax the win is reported once, as over then blocks both handlers
 * and Update.
 */
namespace Zorvik.Levels;

/// <summary>Flour poured on the floor for three seconds in all whitens it, and footprints show up in it.</summary>
sealed class Level329 : Component
{
    public Routine? UnAudioCor;
    public required AudioClip unAudio;
    public required TriggerEmitter un;

    /// <summary>The bag upright and pouring.</summary>
    public required Node un1, un2;

    public required Image floor;
    public required Image[] feet;
    public float timer, timerMax = 3;
    public bool over, isTouching;

    protected override void Start()
    {
        un.OnTriggerEnter2d.AddListener(PourOn);
        un.OnTriggerExit2d.AddListener(PourOff);
    }

    void PourOn(Collider other)
    {
        if (other.Name != "floor" || over) return;
        isTouching = true;
        un1.ReplaceWith(un2);
        UnAudioCor = StartRoutine(Sound());
    }

    IEnumerable<float> Sound()
    {
        while (true)
        {
            unAudio.Play();
            yield return 1;
        }
    }

    void PourOff(Collider other)
    {
        if (other.Name != "floor" || over) return;
        isTouching = false;
        un2.ReplaceWith(un1);
        UnAudioCor?.Stop();
    }

    protected override void Update()
    {
        if (over || !isTouching) return;
        timer += Clock.Delta;
        // Opacity follows the total: 1.5 of 3 seconds gives 0.5.
        floor.Color = Color.White.WithAlpha(timer / timerMax);
        if (timer < timerMax) return;
        // PourOff returns early once over is set, so sound and bag are put back here.
        UnAudioCor?.Stop();
        over = true;
        un2.ReplaceWith(un1);
        // Prints whiten half a second apart: a sixth starts at 2.5 seconds and ends at 3.
        foreach (var (i, foot) in feet.Index()) foot.ColorTo(Color.White, 0.5f).Delay(0.5f * i);
        GameManager.WinGame(Node, 4);
    }
}
