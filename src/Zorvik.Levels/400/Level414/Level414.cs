namespace Zorvik.Levels;

/// <summary>
/// Four arrows steer the cat while it is held: a finger on an arrow drives it that way, and sliding onto another
/// turns it. Leaning the phone steers it too. The mouse runs a quarter slower and takes a new way at random every 50
/// frames; the cat wins when it touches it. Nothing is lost.
/// </summary>
sealed class Level414 : Component
{
    const int FramesPerWay = 50;

    /// <summary>How far the phone must lean from the way it was held at the start for a tilt to steer.</summary>
    const float Lean = 0.35f;

    public required AudioSource aSource;
    public required Node canvas;

    /// <summary>The cat's node also carries a trigger emitter; the mouse's collider is tagged "Enemy".</summary>
    public required Body cat, mouse;

    /// <summary>Screen widths a second.</summary>
    public float speed = 5;

    public required ButtonExtended btnL, btnR, btnD, btnU;
    public bool over;
    public bool leftPressing, rightPressing, upPressing, downPressing;
    public int cnt;
    public Vec mouseDir = Vec.Down;
    Vec held;

    protected override void Start()
    {
        speed *= canvas.Width * canvas.Scale.X;
        held = new(Input.Acceleration.X, Input.Acceleration.Y);
        cat.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Caught);
        Steer(btnL, pressing => leftPressing = pressing);
        Steer(btnR, pressing => rightPressing = pressing);
        Steer(btnD, pressing => downPressing = pressing);
        Steer(btnU, pressing => upPressing = pressing);
    }

    void Steer(ButtonExtended arrow, Action<bool> pressing)
    {
        arrow.onEnter.AddListener(() =>
        {
            pressing(true);
            aSource.Play();
        });
        arrow.onExit.AddListener(() =>
        {
            pressing(false);
            aSource.Stop();
        });
    }

    protected override void Update()
    {
        if (over) return;
        var lean = new Vec(Input.Acceleration.X, Input.Acceleration.Y) - held;
        var way = Vec.Zero;
        if (leftPressing || lean.X < -Lean) way += Vec.Left;
        if (rightPressing || lean.X > Lean) way += Vec.Right;
        if (upPressing || lean.Y > Lean) way += Vec.Up;
        if (downPressing || lean.Y < -Lean) way += Vec.Down;
        cat.MovePosition(cat.Node.WorldPosition + way * (Clock.Delta * speed));

        if (++cnt == FramesPerWay)
        {
            cnt = 0;
            mouseDir = Dice.NextSingle() switch
            {
                < 0.25f => Vec.Left,
                < 0.5f => Vec.Right,
                < 0.75f => Vec.Up,
                _ => Vec.Down,
            };
        }
        mouse.MovePosition(mouse.Node.WorldPosition + mouseDir * (Clock.Delta * speed * 3 * 0.25f));
    }

    void Caught(Collider other)
    {
        if (other.Tag != "Enemy") return;
        over = true;
        aSource.Stop();
        Effects.Success(this, at: mouse).WinOnDestroyed();
    }
}
