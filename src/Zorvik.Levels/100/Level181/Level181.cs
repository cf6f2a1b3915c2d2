namespace Zorvik.Levels;

/// <summary>
/// The glass sings while it is rubbed: held by a finger that keeps moving, it counts the time, and after half of
/// <see cref="timerMax"/> the kid looks up; after all of it the kid laughs. Letting go starts again.
/// </summary>
sealed class Level181 : Component
{
    public required AudioClip laughSound;
    public required Image kid;
    public required Sprite[] kidStages;
    public required ButtonExtended glass1Btn;
    public bool glass1Pressing;
    public int glass1Stage;
    public float glass1Timer;

    /// <summary>How far in screen pixels the finger must go in a frame to count as rubbing.</summary>
    public float mousePosThreshold = 3;

    public Vec lastMousePos;
    public float timerMax = 2;
    public bool over;

    protected override void Start()
    {
        glass1Btn.onPress.AddListener(() =>
        {
            glass1Pressing = true;
            this.Get<AudioSource>().Play();
        });
        glass1Btn.onRelease.AddListener(() =>
        {
            if (over) return;
            glass1Pressing = false;
            glass1Stage = 0;
            glass1Timer = 0;
            kid.Sprite = kidStages[0];
            this.Get<AudioSource>().Stop();
        });
    }

    protected override void Update()
    {
        if (over) return;
        var p = Input.Position;
        if (glass1Pressing && (p - lastMousePos).Length > mousePosThreshold)
        {
            glass1Timer += Clock.Delta;
            if (glass1Stage == 0 && glass1Timer > timerMax * 0.5f)
            {
                glass1Stage = 1;
                kid.Sprite = kidStages[1];
            }
            else if (glass1Stage == 1 && glass1Timer > timerMax)
            {
                glass1Stage = 2;
                kid.Sprite = kidStages[2];
                over = true;
                this.Get<AudioSource>().Stop();
                AudioManager.instance.Play(laughSound);
                this.WinAfter(1);
            }
        }
        if (!over) lastMousePos = p;
    }
}
