namespace Zorvik.Levels;

/// <summary>
/// The kids jump about whoever wears the mane. Dropped where its trigger meets another, the mane stays there, the kids
/// run to their new places, mum cheers up, dad sulks, and the level is won.
/// </summary>
sealed class Level210 : Component
{
    public required AudioClip slideSoudn;
    public required TriggerEmitter yele;
    public required Image momface;
    public required Sprite momHappy;
    public required Image dadFqace;
    public required Sprite dadSad;
    public required Node[] kids;
    public required Node[] kidsTargetPos;
    public required Node sleep;

    /// <summary>Where the tick comes, clear of mum and the kids.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        Jump();
        yele.OnTriggerEnter2d.AddListener(other =>
        {
            AudioManager.PlaySnap();
            yele.Get<DraggableItem>().Enabled = false;
            yele.Node.WorldPosition = other.Node.WorldPosition;

            var source = this.Get<AudioSource>();
            source.Stop();
            AudioManager.instance.Play(slideSoudn);
            Tweens.Kill("jump");

            var sequence = new Sequence();
            for (var i = 0; i < kids.Length; i++) sequence.Join(kids[i].MoveToWorld(kidsTargetPos[i].WorldPosition, 1.5f));

            momface.Sprite = momHappy;
            dadFqace.Sprite = dadSad;
            sleep.Active = false;

            sequence.OnComplete(() =>
            {
                source.Play();
                this.WinAfter(2, at: tickAt);
                Jump();
            });
        });
    }

    void Jump()
    {
        foreach (var kid in kids)
            kid.MoveY(25, Dice.Range(0.4f, 0.6f)).Relative().Loops(-1, yoyo: true).Ease(Ease.OutSine).Id("jump");
    }
}
