namespace Zorvik.Levels;

/// <summary>
/// A tug of war across a stream. The rope and both teams drift right on their own; tilting the phone to the left
/// pulls them all back left. A man who reaches the stream falls in: man 1 loses the level, man 3 wins it, and man 4
/// only gets wet. The first of men 1 and 3 decides.
/// </summary>
sealed class Level453 : LevelBase
{
    const float Pull = 500, Seconds = 10;

    public required AudioClip adamZorlanma, kayma, dusme;

    /// <summary>The two teams and the rope, which move together.</summary>
    public required Node top, bottom, rope;

    public required TriggerEmitter center;

    /// <summary>The hands of men 1, 3 and 4 on the rope, which go with a man who falls.</summary>
    public required Node man1arm, man3arm, man4arm;

    public bool done;

    Node[] pulled => [top, bottom, rope];

    protected override void Start()
    {
        adamZorlanma.Play();
        kayma.Play();
        foreach (var node in pulled) node.MoveWorldX(Pull, Seconds).Relative().Ease(Ease.Linear);
        center.OnTriggerEnter2d.AddListener(FallIn);
    }

    protected override void Update()
    {
        if (Input.Acceleration.X >= -0.2f) return;
        done = true;
        foreach (var node in pulled)
        {
            Tweens.Kill(node);
            node.MoveWorldX(-Pull, Seconds).Relative().Ease(Ease.Linear);
        }
    }

    async void FallIn(Collider other)
    {
        var man = other.Node;
        var arm = man.Name switch { "man1" => man1arm, "man3" => man3arm, "man4" => man4arm, _ => null };
        if (arm is null) return;
        arm.MoveUnder(man);
        man.MoveWorldY(-1500, 1).Relative();
        dusme.Play();
        if (man.Name == "man4" || over) return;
        over = true;
        if (man.Name == "man3")
        {
            Win();
            return;
        }
        await Clock.Delay(0.5f);
        Res();
    }
}
