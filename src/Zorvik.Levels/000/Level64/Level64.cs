/*
 * Runs a race whose result is fixed by whether blue touched the nitro before the start. StartRace
 * locks the controls through SetRacing and moves the cars; when blue arrives, the level is won, or
 * it fails and Res puts the cars back.
 */
namespace Zorvik.Levels;

/// <summary>A race that blue wins only with the nitro.</summary>
sealed class Level64 : Component
{
    const float RivalStart = -319, RivalFinish = 358, BlueStart = -302, BlueFinish = 317;

    public required Button goButton;
    public required Node yellow, red, blue;
    public required TriggerEmitter nitro;

    bool raceStarted, nitroed;

    public void StartRace()
    {
        if (raceStarted) return;
        SetRacing(true);
        blue.Get<AudioSource>().Play();
        Tweens.Value(RivalStart, RivalFinish, 2, x => yellow.X = red.X = x).Ease(Ease.InOutSine);
        // The rivals take 2 seconds, so blue arrives first in 1.5 with the nitro and last in 3
        // without it.
        Tweens.Value(BlueStart, BlueFinish, nitroed ? 1.5f : 3, x => blue.X = x).Ease(Ease.InOutSine).OnComplete(() =>
        {
            if (nitroed) this.WinAfter(0.1f);
            else Effects.Failure(this, at: blue).OnDestroyed(Res);
        });
    }

    public void Res()
    {
        (yellow.X, red.X, blue.X) = (RivalStart, RivalStart, BlueStart);
        SetRacing(false);
    }

    protected override void Start()
    {
        nitro.OnTriggerEnter2d.AddListener(_ =>
        {
            nitro.Hide();
            nitroed = true;
            // An even number of yoyo loops brings blue back to its own size.
            blue.ScaleTo(1.7f, 0.2f).Loops(6, yoyo: true);
            this.Get<AudioSource>().Play();
        });
        goButton.OnClick(StartRace);
    }

    void SetRacing(bool racing)
    {
        raceStarted = racing;
        // With blue's collider off, nitro cannot reach it during a race, so nitroed is the same at
        // the finish as when the speed was chosen.
        goButton.Interactable = blue.Get<Collider>().Enabled = !racing;
    }
}
