namespace Zorvik.Levels;

/// <summary>
/// Held upside down for two seconds the girl blushes all over, and then the idea comes to her. Turned back any sooner,
/// the blush drains away again.
/// </summary>
sealed class Level163 : Component
{
    public required AudioClip kızarSound, ampulSound;
    public required Image girlRed;
    public required Node[] girlFaces, questionsMarks;
    public required Node ampul;

    Tween? t;
    bool over;
    DeviceOrientation or = DeviceOrientation.Portrait;

    protected override void Update()
    {
        if (over) return;
        or = GameManager.orientation;
        if (or == DeviceOrientation.PortraitUpsideDown)
        {
            if (t is not null) return;
            AudioManager.instance.Play(kızarSound);
            t = Tweens.Value(0, 1, 2, v => girlRed.Color = new(1, 1, 1, v)).OnComplete(Reveal);
            return;
        }
        if (t is null) return;
        t.Kill();
        t = null;
        girlRed.Color = new(1, 1, 1, 0);
        AudioManager.instance.Stop(kızarSound);
    }

    void Reveal()
    {
        over = true;
        girlFaces[0].ReplaceWith(girlFaces[1]);
        foreach (var mark in questionsMarks) mark.Active = false;
        ampul.Active = true;
        ampul.Scale = Vec.Zero;
        ampul.ScaleTo(2, 0.5f).Ease(Ease.OutBack);
        ampulSound.Play();
        this.WinAfter(1);
    }
}
