namespace Zorvik.Levels;

/// <summary>An angry monster calms down and hugs the teddy bear that is brought to it.</summary>
sealed class Level420 : LevelBase
{
    public required AudioClip canavarKizgin, canavarSevinme;
    public required TriggerEmitter teddy;
    public required Node monsterHugging;

    protected override void Start()
    {
        canavarKizgin.Play();
        teddy.OnTriggerEnter2d.AddListener(TeddyMet);
    }

    void TeddyMet(Collider other)
    {
        if (other.Name != "monster") return;
        teddy.Node.Active = false;
        other.Node.ReplaceWith(monsterHugging);
        Win();
        AudioManager.PlaySnap();
        canavarSevinme.Play(0.5f);
    }
}
