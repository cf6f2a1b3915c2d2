/*
 * Runs the jam from the first honk to the win. Start ties the button to WakeUp and sets PlayHorn
 * going, and hiding sleepFX in WakeUp is what ends the honking. After a second's pause WakeUp
 * swaps the driver, sends both cars off through DriveOff and asks for the win.
 */
namespace Zorvik.Levels;

/// <summary>A press wakes the driver, and the jam drives off.</summary>
sealed class Level297 : Component
{
    const float FarAway = 5000;

    public required AudioClip hornSound, wakeUpSound;
    public required Node sleepFX, carYellow, carRed;
    public required Image manSleeping;
    public required Sprite manAwake;
    public required Node[] angryManObjects;
    public required ButtonExtended btn;
    public required DraggableItem sceneDrag;
    public float speed = 300;

    protected override void Start()
    {
        btn.onPress.AddListener(() => StartRoutine(WakeUp()));
        StartRoutine(PlayHorn());
    }

    /// <summary>The queue honks at once, and every ten seconds for as long as he sleeps.</summary>
    IEnumerable<float> PlayHorn() => Routine.Every(10, hornSound.Play, until: () => !sleepFX.Active);

    IEnumerable<float> WakeUp()
    {
        // Switched off before the wait, so that a second press can't start the routine again.
        btn.interactable = false;
        manSleeping.Sprite = manAwake;
        wakeUpSound.Play();
        sleepFX.Hide();
        sceneDrag.Enabled = false;
        yield return 1;
        this.Get<AudioSource>().Play();
        angryManObjects[0].ReplaceWith(angryManObjects[1]);
        DriveOff(carYellow, 0);
        DriveOff(carRed, 0.15f);
        this.WinAfter(2);
    }

    void DriveOff(Node car, float delay)
    {
        car.ScaleY(0.1f, 0.25f).Relative().Loops(Tween.Forever, yoyo: true).Delay(delay);
        // Speed based, so the time follows from the distance: from 950 to 5000 at 300 takes 13.5
        // seconds.
        car.MoveX(FarAway, speed).SpeedBased().Delay(delay);
    }
}
