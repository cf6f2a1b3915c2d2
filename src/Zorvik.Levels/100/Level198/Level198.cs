namespace Zorvik.Levels;

/// <summary>
/// The police light put on the car flashes; the car ahead pulls over, the other drives off, and the level is won
/// three seconds after the light went on.
/// </summary>
sealed class Level198 : Component
{
    public required AudioClip snapSound;
    public required TriggerEmitter cakar;
    public required Sprite cakarImg2;
    public required Node car, car2;

    protected override void Start() => cakar.OnTriggerEnter2d.AddListener(other =>
    {
        cakar.Get<DraggableItem>().Enabled = false;
        cakar.Get<Image>().Sprite = cakarImg2;
        cakar.Node.WorldPosition = other.Node.WorldPosition;
        snapSound.Play();
        cakar.Node.ScaleTo(1.8f, 0.5f).Loops(Tween.Forever, yoyo: true);
        car.MoveY(-250, 1).Relative().OnComplete(() =>
        {
            this.Get<AudioSource>().Play();
            car2.MoveX(-5000, 400).SpeedBased();
        });
        this.WinAfter(3);
    });
}
