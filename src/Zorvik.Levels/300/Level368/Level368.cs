namespace Zorvik.Levels;

/// <summary>Every beard the sword meets is cut and falls away; only the woman's false one ends the level.</summary>
sealed class Level368 : LevelBase
{
    public required AudioClip swordAudio;
    public required TriggerEmitter sword;

    protected override void Start() => sword.OnTriggerEnter2d.AddListener(Cut);

    void Cut(Collider other)
    {
        if (!other.Node.Name.Contains("beard")) return;
        swordAudio.Play();
        other.Enabled = false;
        other.Node.MoveY(-175, 1);
        other.Node.Get<Image>().ColorTo(Color.White.WithAlpha(0), 1);
        if (other.Node.Name.Contains("woman")) Win(null, 1.5f);
    }
}
