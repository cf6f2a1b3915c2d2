namespace Zorvik.Levels;

/// <summary>Three cars drive across without end; pressing a car only marks it wrong, and the button wins.</summary>
sealed class Level137 : Component
{
    public required ButtonExtended btn;
    public required Node canvas;
    public required Node canvasUI;
    public required Node car1, car2, car3;

    protected override void Start()
    {
        foreach (var (car, seconds) in new[] { (car1, 3f), (car2, 4f), (car3, 3.5f) })
        {
            car.MoveX(canvas.Width, seconds).Loops(Tween.Forever).Ease(Ease.Linear);
            car.Get<ButtonExtended>().onPress.AddListener(() => Effects.Failure(car).Node.Scale = (1, 1));
        }
        btn.onPress.AddListener(() =>
        {
            btn.Enabled = false;
            Effects.Success(canvasUI, at: btn).WinOnDestroyed();
        });
    }
}
