namespace Zorvik.Levels;

/// <summary>
/// Three cars race side by side, whatever they were given: one nitro only revs a car up, and a second blows it up.
/// Blue wins when yellow and red have been blown up and blue has not; any other race is lost and run again.
/// </summary>
sealed class Level403 : Component
{
    public const float RivalStart = -319, BlueStart = -302, Finish = 358;

    public required Button goButton;

    /// <summary>Yellow, red and blue, named "yel", "red" and "blue".</summary>
    public required Node[] cars;

    public required Level403_nitro[] nitros;
    public required Node boom;
    public required AudioClip nitroBounce, startSound, boomSound;

    /// <summary>The nitros that yellow, red and blue have had.</summary>
    public readonly int[] nitroCnt = [0, 0, 0];

    protected override void Start() => goButton.OnClick(Go);

    void Go()
    {
        goButton.Interactable = false;
        startSound.Play();
        foreach (var car in cars) car.Get<Collider>().Enabled = false;
        Tweens.Value(RivalStart, Finish, 2, x =>
        {
            for (var i = 0; i < cars.Length; i++)
                if (nitroCnt[i] <= 1) cars[i].X = x;
        }).Ease(Ease.InOutSine).OnComplete(Finished);
    }

    void Finished()
    {
        if (nitroCnt[0] >= 2 && nitroCnt[1] >= 2 && nitroCnt[2] <= 1) Effects.Success(this, at: cars[2]).WinOnDestroyed();
        else Effects.Failure(this, at: cars[2]).OnDestroyed(Res);
    }

    void Res()
    {
        (cars[0].X, cars[1].X, cars[2].X) = (RivalStart, RivalStart, BlueStart);
        foreach (var nitro in nitros) nitro.Res();
        for (var i = 0; i < cars.Length; i++)
        {
            cars[i].Get<Collider>().Enabled = true;
            cars[i].Show();
            nitroCnt[i] = 0;
        }
        goButton.Interactable = true;
    }
}

/// <summary>A nitro bottle: dropped on anything, it is used up; on a car, it counts, and the second one explodes.</summary>
sealed class Level403_nitro : Component
{
    static readonly string[] CarNames = ["yel", "red", "blue"];

    public required Node boom;
    public required Level403 level;
    public Vec startPos;

    DraggableItem drag = null!;

    protected override void Start()
    {
        startPos = Node.WorldPosition;
        drag = this.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Node.BringToFront);
        this.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Used);
    }

    /// <summary>Puts the bottle back where it stood, out of the hand that may still hold it.</summary>
    public void Res()
    {
        if (drag.dragging) drag.OnPointerUp(null);
        Node.WorldPosition = startPos;
        Node.SiblingIndex = 0;
        Node.Show();
    }

    void Used(Collider other)
    {
        Node.Hide();
        other.Node.ScaleTo(1.7f, 0.2f).Loops(6, yoyo: true);
        var car = Array.IndexOf(CarNames, other.Name);
        if (car < 0) return;
        var count = ++level.nitroCnt[car];
        if (count == 1) level.nitroBounce.Play();
        if (count < 2) return;
        boom.WorldPosition = other.Node.WorldPosition;
        boom.Show();
        boom.ScaleTo(1.5f, 0.2f).Loops(2, yoyo: true).OnComplete(boom.Hide);
        other.Node.Hide();
        level.boomSound.Play();
    }
}
