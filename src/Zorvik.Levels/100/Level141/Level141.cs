namespace Zorvik.Levels;

/// <summary>Turning the phone to its left side wins; nothing else does, and nothing loses.</summary>
sealed class Level141 : Component
{
    bool over;

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.LandscapeLeft) return;
        over = true;
        this.WinAfter(0.5f);
    }
}
