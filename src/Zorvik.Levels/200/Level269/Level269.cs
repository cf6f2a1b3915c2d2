namespace Zorvik.Levels;

/// <summary>Held upside down for a second and a half without a break, the phone wins; any other way resets the time.</summary>
sealed class Level269 : Component
{
    public float maxTime = 1.5f;
    public float curTime;
    public bool over;

    /// <summary>Where the tick comes, clear of the little bat.</summary>
    public Node? tickAt;

    protected override void Update()
    {
        if (over) return;
        if (GameManager.orientation != DeviceOrientation.PortraitUpsideDown)
        {
            curTime = 0;
            return;
        }
        curTime += GameClock.Step;
        if (curTime < maxTime) return;
        over = true;
        this.WinAfter(1.5f, at: tickAt);
    }
}
