namespace Zorvik.Levels;

/// <summary>
/// A night that ends when the moon is dragged out of its place: a second later the sun comes up, the night fades, the
/// wolf fades out and the child it was fades in, and as that ends the scared look gives way and the level is won.
/// </summary>
sealed class Level232 : LevelBase
{
    public required AudioClip dayAudio, nightAudio;

    /// <summary>On the moon, which starts inside the area named "moonTrig".</summary>
    public required TriggerEmitter moon;

    /// <summary>The sun, and the place it rises to, under one parent.</summary>
    public required Node sun, suNTarget;

    public required Image bg2;

    /// <summary>The sky's colour by day.</summary>
    public Color bg2Color2 = Color.White;

    public required Image bgNightFront, wolf, kid;
    public required Node kidScared, kidScared2;
    public float aniMDur = 0.5f;

    protected override void Start()
    {
        nightAudio.Play();
        moon.OnTriggerExit2d.AddListener(MoonLeft);
    }

    void MoonLeft(Collider other)
    {
        if (other.Name != "moonTrig") return;
        moon.Enabled = false;
        moon.Node.Active = false;
        this.WaitAndDo(1, () =>
        {
            sun.MoveTo(suNTarget.Position, aniMDur).Ease(Ease.OutBack);
            bgNightFront.ColorTo(Color.White.WithAlpha(0), aniMDur);
            bg2.ColorTo(bg2Color2, aniMDur);
            wolf.ColorTo(Color.White.WithAlpha(0), aniMDur);
            kid.ColorTo(Color.White, aniMDur).OnComplete(() =>
            {
                dayAudio.Play();
                kidScared.ReplaceWith(kidScared2);
                Win(null, 1.5f);
            });
        });
    }
}
