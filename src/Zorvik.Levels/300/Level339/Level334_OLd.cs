/*
 * Start gives each arm a one-time swipe listener; each swipe runs TearOff, which counts it, and
 * the sixth chains the body's end and the win to its own flight.
 */
namespace Zorvik.Levels;

/// <summary>Six arms are swiped off the body one by one; after the sixth, the body shrinks and fades away.</summary>
sealed class Level334_OLd : Component
{
    public required AudioClip armRipOffAudio, dieAudio;
    public required Image body;
    public required Sprite scaredSprite;
    public float dist = 150, dur = 1;
    public required SwipeableItemV2[] arms;
    public int count;

    protected override void Start()
    {
        foreach (var arm in arms) arm.onSwiped.AddListenerOnce(() => TearOff(arm));
    }

    void TearOff(SwipeableItemV2 arm)
    {
        armRipOffAudio.Play();
        count++;
        // The arm flies the way it is rotated: at 90 degrees it moves dist, 150, straight up.
        var flight = arm.Node.MoveTo(arm.Node.Position + Vec.Right.Rotate(arm.Node.Rotation) * dist, dur);
        arm.Node.Children[0].Get<Image>().ColorTo(Color.White.WithAlpha(0), dur);
        // Fixed at six whatever the length of arms, so fewer arms never reach the win.
        if (count != 6) return;
        flight.OnComplete(() =>
        {
            dieAudio.Play();
            body.Sprite = scaredSprite;
            body.ScaleTo(0, 2 * dur).Ease(Ease.InBack);
            body.ColorTo(Color.White.WithAlpha(0), 2 * dur).Ease(Ease.InQuint);
            GameManager.WinGame(this, 2 * dur + 1);
        });
    }
}
