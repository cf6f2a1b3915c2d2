namespace Zorvik.Levels;

/// <summary>The red bar fades once the paint touches it, and then the bad monster gives way to the good one.</summary>
sealed class Level261 : Component
{
    public required AudioClip angerSound, happySound;
    public required Node monsterBad, monsterGood;
    public required Image barRed;
    public required TriggerEmitter paint;
    public bool over;

    /// <summary>Where the tick comes, clear of the sign and the monster.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        angerSound.Play();
        paint.OnTriggerEnter2d.AddListener(OnPaint);
    }

    void OnPaint(Collider other)
    {
        if (over) return;
        over = true;
        barRed.ColorTo(new Color(1, 1, 1, 0), 1).OnComplete(() =>
        {
            happySound.Play();
            monsterBad.ReplaceWith(monsterGood);
            this.WinAfter(1.5f, at: tickAt);
        });
    }
}
