/*
 * Counts the snowballs that touch the node tagged Player, hides each one and grows the big ball in
 * step; the last one wins after a second.
 */
namespace Zorvik.Levels;

/// <summary>The big snowball grows with every small one rolled into it; when all are in, it is won.</summary>
sealed class Level140 : Component
{
    public required Node snowBall;
    public required TriggerEmitter[] balls;
    public float snowBallMaxScale = 4, snowBallMinScale;
    public int count;
    public required AudioClip karSes;

    protected override void Start()
    {
        snowBallMinScale = snowBall.Scale.X;
        foreach (var ball in balls)
        {
            ball.OnTriggerEnter2d.AddListener(other => TakeIn(ball, other));
            var drag = ball.Get<DraggableItem>();
            // Child 0 must exist on each ball; it is hidden while the ball is held.
            drag.DragStartedEvent.AddListener(() => ball.Node.Children[0].Active = false);
            drag.DragEndedEvent.AddListener(() => ball.Node.Children[0].Active = true);
        }
    }

    void TakeIn(TriggerEmitter ball, Collider other)
    {
        if (other.Node.Tag != "Player") return;
        count++;
        AudioManager.instance.Play(karSes);
        ball.Node.Active = false;
        // Stops the previous growth first, so two tweens don't fight over one scale.
        Tweens.Kill(snowBall);
        // From scale 1 with 5 balls, the second gives 1 + 3 × 0.4 = 2.2.
        var scale = float.Lerp(snowBallMinScale, snowBallMaxScale, Math.Clamp((float)count / balls.Length, 0, 1));
        snowBall.ScaleTo(scale, 0.5f).Ease(Ease.OutBack).Id(snowBall);
        if (count == balls.Length) this.WinAfter(1);
    }
}
