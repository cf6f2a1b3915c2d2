namespace Zorvik.Levels;

/// <summary>
/// Once the phone lies on its right side, the idling stops and the cars drive off one after another, each along its
/// own x at a steady speed; three seconds later the level is won. It happens once, whatever is turned afterwards.
/// </summary>
sealed class Level278 : Component
{
    public required AudioClip ses;
    public required Node[] cars;

    /// <summary>In units a second, and in seconds between one car's start and the next.</summary>
    public float speed = 300, delay = 0.1f;

    public bool over;

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.LandscapeRight) return;
        over = true;
        Node.Get<AudioSource>().Stop();
        AudioManager.instance.Play(ses);
        for (var i = 0; i < cars.Length; i++) cars[i].MoveX(5000, speed).SpeedBased().Ease(Ease.Linear).Delay(delay * i);
        this.WinAfter(3);
    }
}
