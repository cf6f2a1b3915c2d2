namespace Zorvik.Levels;

/// <summary>
/// Knights march past the ninja one after another, and a tap on the ninja changes it to its next form. A knight
/// tagged "Object", "Object2" or "Object3" meeting form 0, 1 or 2 is thrown off the road; all of them thrown wins.
/// Anything else that reaches the ninja knocks it over, and the level is lost.
/// </summary>
sealed class Level517 : LevelBase
{
    const float March = 3000, MarchSeconds = 7, Stagger = 2.5f, Hop = 50, HopSeconds = 0.3f;
    static readonly Vec Throw = (-1000, 500);

    public required Image _ninja;
    public required TriggerEmitter _ninjaTE;
    public required Sprite[] _ninjaSprites;
    public required Node[] _knights;

    int _spriteIndex;
    int _cnt;

    /// <summary>The knights already met: each is judged once, and a thrown one is never judged again.</summary>
    readonly HashSet<Node> judged = [];

    protected override void Start()
    {
        _ninja.Node.Get<ButtonExtended>().onPress.AddListener(NextForm);
        _ninjaTE.OnTriggerEnter2d.AddListener(Met);
        for (var i = 0; i < _knights.Length; i++)
            _knights[i].MoveX(March, MarchSeconds).Relative().Ease(Ease.Linear).Delay(i * Stagger);
    }

    void NextForm()
    {
        _spriteIndex = (_spriteIndex + 1) % _ninjaSprites.Length;
        _ninja.Sprite = _ninjaSprites[_spriteIndex];
    }

    void Met(Collider other)
    {
        var knight = other.Node;
        if (!judged.Add(knight)) return;
        var matches = (knight.Tag, _spriteIndex) is ("Object", 0) or ("Object2", 1) or ("Object3", 2);
        if (matches) Thrown(knight);
        else Caught(knight);
    }

    void Thrown(Node knight)
    {
        HopOnce(_ninja.Node);
        var from = knight.Position;
        this.WaitAndDo(HopSeconds, () =>
        {
            // Its march ends here: once it lands, the road won't pull it back into the ninja.
            Tweens.Kill(knight);
            knight.JumpTo(from + Throw, 200, 2);
            knight.RotateTo(180, 2);
        });
        if (++_cnt == _knights.Length) Win(Node, 1.5f);
    }

    void Caught(Node knight)
    {
        Tweens.Kill(knight);
        _ninjaTE.Enabled = false;
        HopOnce(knight);
        this.WaitAndDo(HopSeconds, () =>
        {
            _ninja.Node.RotateTo(-90, 1);
            _ninja.Node.MoveY(-Hop, 1).Relative().Ease(Ease.Linear);
        });
        Res(0.5f);
    }

    static void HopOnce(Node thing) => thing.MoveY(Hop, HopSeconds).Relative().Loops(2, yoyo: true);
}
