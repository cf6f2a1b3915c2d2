/*
 * Adds up frame time while a press on the button keeps moving, and once past timerMax swaps the
 * baby, turns the cry into a laugh and starts the win; over then stops Update.
 */
namespace Zorvik.Levels;

/// <summary>The baby stops crying after more than two seconds of rubbing by one unbroken, moving press.</summary>
sealed class Level110 : Component
{
    public required ButtonExtended glass1Btn;
    public required Node[] babys;
    public required Node gozyasi, gaz;
    public required AudioClip smileSound;
    public float mousePosThreshold = 3, timerMax = 2;

    bool glass1Pressing, glass1Done, over;
    float glass1Timer;
    Vec lastMousePos;

    protected override void Start()
    {
        glass1Btn.onPress.AddListener(() => glass1Pressing = true);
        glass1Btn.onRelease.AddListener(() => (glass1Timer, glass1Pressing) = (0, false));
    }

    protected override void Update()
    {
        if (over) return;
        var position = Input.Position;
        // The addition comes last in the && chain, so only pressed frames that moved more than the
        // threshold count. Resting the finger keeps the time gathered so far, while a release
        // zeroes it.
        if (!glass1Done && glass1Pressing && position.DistanceTo(lastMousePos) > mousePosThreshold
            && (glass1Timer += Clock.Delta) > timerMax)
        {
            glass1Done = true;
            babys[0].ReplaceWith(babys[1]);
            var voice = this.Get<AudioSource>();
            voice.Stop();
            voice.Loop = false;
            voice.Play(smileSound);
            gozyasi.Hide();
            gaz.Show();
            over = true;
            Effects.Success(this).WinOnDestroyed();
        }
        // Updated without a press too, so the distance spans a single frame.
        lastMousePos = position;
    }
}
