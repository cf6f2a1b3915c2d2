namespace Zorvik.Levels;

/// <summary>
/// The girl jumps up and falls, and bounces wherever the trampoline meets her. What she lands on decides the attempt:
/// the mattress wins, the floor fails and sets everything back, and she starts jumping again.
/// </summary>
sealed class Level234 : Component
{
    public required AudioClip failSound, ses;
    public required Image girl;

    /// <summary>Her look while she jumps, after a fall onto the floor, and after a landing on the mattress.</summary>
    public required Sprite[] girlSprites;

    public required TriggerEmitter tramTE, mattTE;
    public required DraggableItem mattDI;
    public required TriggerEmitter floorTE;
    public Vec girlStartPos, tramStartPos, mattStartPos;

    /// <summary>Where the tick comes, clear of the girl.</summary>
    public Node? tickAt;

    /// <summary>Set by the first landing of an attempt, so that nothing else she touches then counts.</summary>
    public bool landed;

    Node Tram => tramTE.Node;
    Node Matt => mattTE.Node;

    protected override void Start()
    {
        girlStartPos = girl.Node.WorldPosition;
        tramStartPos = Tram.WorldPosition;
        mattStartPos = Matt.WorldPosition;
        Jump(girlStartPos.Y);
        tramTE.OnTriggerEnter2d.AddListener(OnTrampoline);
        floorTE.OnTriggerEnter2d.AddListener(OnFloor);
        mattTE.OnTriggerEnter2d.AddListener(OnMattress);
    }

    void Jump(float from) => new Sequence()
        .Append(girl.Node.MoveWorldY(from + 200, 1).Ease(Ease.OutCubic))
        .Append(girl.Node.MoveWorldY(from - 300, 1).Ease(Ease.InCubic))
        .Id("seq");

    void OnTrampoline(Collider other)
    {
        if (other.Tag != "Player" || landed) return;
        Tweens.Kill("seq");
        Jump(girl.Node.WorldPosition.Y);
        ses.Play();
    }

    void OnFloor(Collider other)
    {
        if (other.Tag != "Player" || landed) return;
        Land(girlSprites[1]);
        mattDI.Disable();
        failSound.Play();
        this.WaitAndDo(0.5f, () => Effects.Failure(this).OnDestroyed(Res));
    }

    void OnMattress(Collider other)
    {
        if (other.Tag != "Player" || landed) return;
        Land(girlSprites[2]);
        this.WinAfter(0.5f, at: tickAt);
    }

    void Land(Sprite look)
    {
        landed = true;
        Tweens.Kill("seq");
        girl.Node.Rotation = 90;
        girl.Sprite = look;
    }

    void Res()
    {
        girl.Sprite = girlSprites[0];
        girl.Node.Rotation = 0;
        girl.Node.WorldPosition = girlStartPos;
        Tram.WorldPosition = tramStartPos;
        Matt.WorldPosition = mattStartPos;
        mattDI.Enable();
        landed = false;
        Jump(girlStartPos.Y);
    }
}
