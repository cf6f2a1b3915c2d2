namespace Zorvik.Levels;

/// <summary>
/// With the phone upside down, the bullies lose their footing: each looks scared and falls away up the turned
/// screen, while the hero, who holds on, is glad. That wins, once.
/// </summary>
sealed class Level256 : Component
{
    public required AudioClip ses;
    public required Image hero;
    public required Sprite heroHappy;
    public required Image[] bullies;
    public required Sprite bullySad;
    public bool over;

    /// <summary>Where the tick comes, clear of the falling bullies.</summary>
    public Node? tickAt;

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.PortraitUpsideDown) return;
        over = true;
        AudioManager.instance.Play(ses);
        foreach (var bully in bullies)
        {
            bully.Sprite = bullySad;
            bully.Node.Size = bullySad.Size;
            bully.MoveY(5000, 400).SpeedBased();
        }
        hero.Sprite = heroHappy;
        this.WinAfter(1.5f, at: tickAt);
    }
}
