namespace Zorvik.Levels;

/// <summary>
/// Once the phone lies on its right side, the left woman turns about and slides over to the right one; a second later
/// the first pair changes, and a moment after that the second, and the level is won. It happens once, whatever is
/// turned afterwards; no other way of holding the phone does anything.
/// </summary>
sealed class Level512 : LevelBase
{
    public required AudioClip _slide, _lovelove;
    public required Node _womanLeft, _womanRight;

    /// <summary>Each pair before and after.</summary>
    public required Node[] _pair1s, _pair2s;

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.LandscapeRight) return;
        over = true;
        _womanLeft.Scale = (-0.8f, 0.8f);
        _womanLeft.MoveToWorld(_womanRight.WorldPosition, 1);
        _slide.Play();
        this.WaitAndDo(1, Pair);
    }

    async void Pair()
    {
        _pair1s[0].ReplaceWith(_pair1s[1]);
        _lovelove.Play();
        await Clock.Delay(1.5f);
        _pair2s[0].ReplaceWith(_pair2s[1]);
        Win(Node, 1.5f);
        _lovelove.Play();
    }
}
