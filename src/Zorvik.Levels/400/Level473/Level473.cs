namespace Zorvik.Levels;

/// <summary>
/// A child cries while a ball is pinched bigger. Past half size it pops into view with a sound; at 1.2 times its size the
/// stool under it breaks, the ball rolls onto the target, the bullies fall one after the other and the children laugh.
/// </summary>
sealed class Level473 : LevelBase
{
    public required AudioClip cocukAglama, appear, stoolCrack, sepetiTers, cocukGulme;
    public required PinchableItem ball;
    public required Node target;

    /// <summary>In each, the look before and the look after.</summary>
    public required Node[] stools, bully1s, bully2s, kids;

    public bool appearPlayed;

    protected override void Start() => cocukAglama.Play();

    protected override void Update()
    {
        if (over) return;
        var size = ball.Node.Scale.X;
        if (!appearPlayed && size > 0.5f)
        {
            appear.Play();
            appearPlayed = true;
        }
        if (size < 1.2f) return;
        over = true;
        ball.Enabled = false;
        stools[0].ReplaceWith(stools[1]);
        stoolCrack.Play();
        sepetiTers.Play(0.2f);
        ball.Node.MoveToWorld(target.WorldPosition, 1.5f).Ease(Ease.InSine);
        ball.Node.RotateTo(-180, 1.5f).Ease(Ease.InSine);
        this.WaitAndDo(0.5f, () => bully1s[0].ReplaceWith(bully1s[1]));
        this.WaitAndDo(1, () => bully2s[0].ReplaceWith(bully2s[1]));
        this.WaitAndDo(1.5f, () =>
        {
            kids[0].ReplaceWith(kids[1]);
            cocukGulme.Play();
        });
        Win();
    }
}
