namespace Zorvik.Levels;

/// <summary>
/// The mouse runs along the numbered points once it is sent off; the gates decide its way at points 1, 5 and 10 and
/// stop it where they are shut. Only a running mouse takes notice of what it meets, so that a won run can't be lost
/// and a lost one isn't lost twice.
/// </summary>
sealed class Level135 : Component
{
    public required AudioClip blockSes;
    public required Node canvas;
    public float speed = 10;
    public required Button goBtn;
    public required TriggerEmitter mouse;
    public required Node[] points;
    public bool[] blockOpen = [];
    public required ButtonExtended[] blocks;
    public Tween? t;
    public Vec mouseStartPos;

    bool running, atEnd;

    protected override void Start()
    {
        speed *= canvas.Width * canvas.Scale.X;
        mouseStartPos = mouse.Node.WorldPosition;
        blockOpen = new bool[points.Length];
        for (var i = 0; i < blocks.Length; i++)
        {
            var (block, index) = (blocks[i], i);
            block.onPress.AddListener(() => Turn(block, index));
        }
        mouse.OnTriggerEnter2d.AddListener(Touched);
        goBtn.OnClick(Go);
    }

    void Turn(ButtonExtended block, int i)
    {
        AudioManager.instance.Play(blockSes);
        Tweens.Kill(block);
        var vertical = block.Node.Name.Contains("vert");
        var open = blockOpen[i];
        block.Node.RotateTo(open ? (vertical ? 0 : -90) : (vertical ? 90 : 0), 0.5f).Id(block);
        block.Get<Collider>().Enabled = open;
        blockOpen[i] = !open;
    }

    void Go()
    {
        goBtn.Interactable = false;
        this.Get<AudioSource>().Play();
        (running, atEnd) = (true, false);
        Move(1);
    }

    public void Move(int point)
    {
        t = mouse.Node.MoveToWorld(points[point].WorldPosition, speed).SpeedBased().Ease(Ease.Linear).OnComplete(() =>
        {
            var next = Next(point);
            // Point 7 is where every way ends. A mouse still running once it has stood there has met nothing.
            if (next == point && atEnd && running)
            {
                Fail();
                return;
            }
            atEnd = next == point;
            Move(next);
        });
    }

    public int Next(int cur) => cur switch
    {
        1 => blockOpen[0] && blockOpen[1] ? 2 : 8,
        2 => 3,
        3 => 4,
        4 => 5,
        5 => blockOpen[3] ? 6 : 9,
        6 => 7,
        8 => 5,
        9 => 10,
        10 => blockOpen[8] ? 14 : 11,
        11 => 12,
        12 => 13,
        13 => 14,
        _ => 7,
    };

    void Touched(Collider other)
    {
        if (!running) return;
        if (other.Node.Tag == "Player")
        {
            running = false;
            this.Get<AudioSource>().Stop();
            Effects.Success(this).WinOnDestroyed();
        }
        else Fail();
    }

    public void Fail()
    {
        running = false;
        t?.Kill();
        this.Get<AudioSource>().Stop();
        Effects.Failure(this, at: mouse).OnDestroyed(() =>
        {
            mouse.Node.WorldPosition = mouseStartPos;
            goBtn.Interactable = true;
        });
    }
}
