namespace Zorvik.Levels;

/// <summary>
/// The girl falls for ten seconds, and the fall's end loses the level. Each wing that touches her is drawn on her
/// back; with the second she flies up, flapping, and the level is won. Her fall stands still while the hint is open.
/// </summary>
sealed class Level494 : LevelBase
{
    const float Fall = -1000, FallSeconds = 10, Rise = 500, RiseSeconds = 2, Flap = 80, FlapSeconds = 0.5f;
    static readonly float[] Flaps = [0.5f, 2.5f, 4.5f];

    public required AudioClip longFall, appear, flipOn;

    /// <summary>Her node is what falls.</summary>
    public required TriggerEmitter girl;

    /// <summary>Her wings, hidden until they come: the first flaps to +80°, the second to -80°.</summary>
    public required Node[] girlWings;

    public required Node girlHappy;

    /// <summary>The two loose wings; their colliders' nodes have "wing" in their names.</summary>
    public required DraggableItemV2[] wings;

    public int cnt;

    protected override void Start()
    {
        girl.Node.MoveY(Fall, FallSeconds).Relative().Ease(Ease.Linear).OnComplete(() => Res(0));
        longFall.Play();
        girl.OnTriggerEnter2d.AddListener(Touched);
        foreach (var wing in wings) wing.DragStartedEvent.AddListener(appear.Play);
    }

    protected override void Update()
    {
        if (ShowHintPanel.isOpened) Tweens.Pause(girl.Node);
        else Tweens.Play(girl.Node);
    }

    void Touched(Collider other)
    {
        if (!other.Name.Contains("wing", StringComparison.Ordinal)) return;
        AudioManager.PlaySnap();
        other.Node.Active = false;
        girlWings[cnt].Active = true;
        if (++cnt != 2) return;

        Tweens.Kill(girl.Node);
        girlHappy.Active = true;
        girl.Node.MoveY(Rise, RiseSeconds).Relative().Ease(Ease.Linear);
        girlWings[0].RotateTo(Flap, FlapSeconds).Loops(Tween.Forever, yoyo: true);
        girlWings[1].RotateTo(-Flap, FlapSeconds).Loops(Tween.Forever, yoyo: true);
        Win(Node, 2.5f);
        foreach (var delay in Flaps) flipOn.Play(delay);
    }
}
