namespace Zorvik.Levels;

/// <summary>Pulling the skirt a little way from where it hung makes the boy happy.</summary>
sealed class Level147 : Component
{
    public required Node etek;
    public float threshold = 50;
    public required Image boi;
    public required Sprite boiHappi;
    public required AudioClip sevinSes;

    bool over;
    Vec etekStartPos = Vec.Zero;

    protected override void Start() => etekStartPos = etek.Position;

    protected override void Update()
    {
        if (over || (etek.Position - etekStartPos).Length <= threshold) return;
        over = true;
        this.WaitAndDo(1, () =>
        {
            boi.Sprite = boiHappi;
            AudioManager.instance.Play(sevinSes);
            this.WinAfter(1);
        });
    }
}
