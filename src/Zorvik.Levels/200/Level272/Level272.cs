namespace Zorvik.Levels;

/// <summary>
/// Each fan counts what lies in its way, the things there from the start included. A fan spins while nothing
/// touches it and stops when something does; once both spin, the sad face gives way to the happy one and the level
/// is won.
/// </summary>
sealed class Level272 : Component
{
    public required AudioClip ses;
    public required Node faceSad, faceHappy;
    public required TriggerEmitter fan1, fan2;
    public required Node fan1Turning, fan2Turning;
    public int fan1Touches, fan2Touches;
    public bool over;

    protected override void Start()
    {
        Counts(fan1, by => fan1Touches += by);
        Counts(fan2, by => fan2Touches += by);
    }

    /// <summary>The fan counts what comes into its way and what leaves it.</summary>
    void Counts(TriggerEmitter fan, Action<int> add)
    {
        fan.OnTriggerEnter2d.AddListener(_ =>
        {
            add(1);
            CheckWin();
        });
        fan.OnTriggerExit2d.AddListener(_ =>
        {
            add(-1);
            CheckWin();
        });
    }

    public void CheckWin()
    {
        if (over) return;
        Spin(fan1Touches, "fan1", fan1Turning);
        Spin(fan2Touches, "fan2", fan2Turning);
        if (fan1Touches != 0 || fan2Touches != 0) return;
        over = true;
        Node.Get<AudioSource>().Stop();
        ses.Play();
        this.WaitAndDo(0.5f, () =>
        {
            faceSad.Active = false;
            faceHappy.Active = true;
            this.WinAfter(1);
        });
    }

    static void Spin(int touches, string id, Node blades)
    {
        if (touches != 0) Tweens.Kill(id);
        else if (!Tweens.IsTweening(id))
            blades.RotateTo(360, 0.5f).Relative().Ease(Ease.Linear).Loops(Tween.Forever).Id(id);
    }
}
