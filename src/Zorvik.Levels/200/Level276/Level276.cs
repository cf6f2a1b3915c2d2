namespace Zorvik.Levels;

/// <summary>
/// The kid sets off on his own along three legs of a second each, turning about at the start of the second and the
/// third. While he is over the first gap the platform must stand at least at <see cref="platformPosMax"/>, and over
/// the second at most at <see cref="platformPosMin"/>; otherwise he drops into the gap, the cross shows and he starts
/// again from the beginning. The end of the walk wins.
/// </summary>
sealed class Level276 : Component
{
    public required AudioClip fallSound;
    public float platformPosMin = 5, platformPosMax = 60;

    /// <summary>The walker, with a collider that the gaps feel; a sibling of the gaps, so that a gap can cover him.</summary>
    public required Node kid;

    public required Node[] kidPoses;

    /// <summary>The platform, whose height is read from its place in its parent.</summary>
    public required Node red2;

    public required Node red1ref, red1;
    public required TriggerEmitter[] triggers;

    AudioSource Steps => Node.Get<AudioSource>();

    protected override void Start()
    {
        for (var i = 0; i < triggers.Length; i++)
        {
            var (index, gap) = (i, triggers[i]);
            gap.OnTriggerStay2d.AddListener(_ => Over(index, gap));
        }
        Go();
    }

    protected override void LateUpdate() => red1.WorldPosition = red1ref.WorldPosition;

    void Res()
    {
        kid.Get<Collider>().Enabled = true;
        Tweens.Kill("kid");
        kid.WorldPosition = kidPoses[0].WorldPosition;
        kid.Scale = (1.5f, 1.5f);
        kid.BringToFront();
    }

    void Go()
    {
        Res();
        Steps.Play();
        new Sequence()
            .Append(Leg(1))
            .Append(Leg(2).OnStart(TurnAbout))
            .Append(Leg(3).OnStart(TurnAbout))
            .Id("kid")
            .OnComplete(() =>
            {
                Steps.Stop();
                this.WinAfter(1);
            });
    }

    Tween Leg(int to) => kid.MoveToWorld(kidPoses[to].WorldPosition, 1).Ease(Ease.Linear).Id("kid");

    void TurnAbout() => kid.Scale = (-kid.Scale.X, kid.Scale.Y);

    void Over(int i, TriggerEmitter gap)
    {
        var height = red2.Position.Y;
        if (!(i == 0 && height < platformPosMax || i == 1 && height > platformPosMin)) return;
        kid.Get<Collider>().Enabled = false;
        Tweens.Kill("kid");
        kid.SiblingIndex = gap.Node.SiblingIndex;
        kid.MoveY(-5000, 400).SpeedBased().Ease(Ease.Linear).Id("kid");
        Steps.Stop();
        fallSound.Play();
        this.WaitAndDo(1, () =>
        {
            Effects.Failure(this);
            this.WaitAndDo(0.5f, Go);
        });
    }
}
