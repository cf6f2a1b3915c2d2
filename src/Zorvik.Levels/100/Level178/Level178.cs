namespace Zorvik.Levels;

/// <summary>
/// Three cars race once the go button is clicked, and the road piece can be moved up and down until then. Car 3's
/// contact wins; a contact of car 1 or car 2 stops the race and sets it up again. Once the race is won, or while it
/// is already failing, a further contact changes nothing: cars 1 and 2 drive on after the win.
/// </summary>
sealed class Level178 : Component
{
    public required AudioClip raceSound;
    public required Button goBtn;
    public required Node yol, yolTop, yolBot;
    public float[] speeds = [600, 450, 300];
    public required TriggerEmitter car1, car2, car3;
    public bool over;
    public Vec[] poses = [];

    bool failing;

    TriggerEmitter[] cars => [car1, car2, car3];

    protected override void Start()
    {
        poses = [.. cars.Select(car => car.Node.WorldPosition)];
        goBtn.OnClick(Go);
        car1.OnTriggerEnter2d.AddListener(_ => Fail());
        car2.OnTriggerEnter2d.AddListener(_ => Fail());
        car3.OnTriggerEnter2d.AddListener(_ => Win());
    }

    protected override void LateUpdate()
    {
        var (low, high) = (yolBot.WorldPosition.Y, yolTop.WorldPosition.Y);
        yol.WorldPosition = yol.WorldPosition with { Y = Math.Clamp(yol.WorldPosition.Y, low, high) };
    }

    void Go()
    {
        goBtn.Interactable = false;
        AudioManager.instance.Play(raceSound);
        yol.Get<DraggableItem>().Enabled = false;
        for (var i = 0; i < 3; i++)
            cars[i].Node.MoveX(2500, speeds[i]).Relative().SpeedBased().Id(cars[i]);
    }

    public void Fail()
    {
        if (over || failing) return;
        failing = true;
        foreach (var car in cars) Tweens.Kill(car);
        AudioManager.instance.Stop(raceSound);
        Effects.Failure(this).OnDestroyed(Res);
    }

    public void Win()
    {
        if (over) return;
        over = true;
        Tweens.Kill(car3);
        this.WinAfter(0.5f);
    }

    public void Res()
    {
        for (var i = 0; i < 3; i++) cars[i].Node.WorldPosition = poses[i];
        var drag = yol.Get<DraggableItem>();
        drag.OnPointerUp(null);
        yol.WorldPosition = yolTop.WorldPosition;
        drag.Enable();
        goBtn.Interactable = true;
        failing = false;
    }
}
