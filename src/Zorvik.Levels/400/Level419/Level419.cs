namespace Zorvik.Levels;

/// <summary>
/// A room with a wardrobe, a stain and a painting whose eyes are alive. Three taps knock the painting off its nail;
/// the wardrobe opens and the stain can be held away, but neither is needed.
/// </summary>
sealed class Level419 : LevelBase
{
    public required AudioClip dolap, foto, dusme;
    public required ButtonExtended wardrobe, dirth, painting;
    public required Node wardrobeOpen, eyes;
    public bool dirthPressing;
    public double startTime;
    public int cnt;

    protected override void Start()
    {
        wardrobe.onPress.AddListener(() =>
        {
            wardrobe.ReplaceWith(wardrobeOpen);
            dolap.Play();
        });
        dirth.onPress.AddListener(() => (dirthPressing, startTime) = (true, Clock.Time));
        dirth.onRelease.AddListener(() => dirthPressing = false);
        painting.onPress.AddListener(PaintingPressed);
    }

    protected override void Update()
    {
        if (dirth.Node.Active && dirthPressing && Clock.Time - startTime > 1.5) dirth.Node.Active = false;
    }

    void PaintingPressed()
    {
        switch (++cnt)
        {
            case 1 or 2:
                painting.ShakePosition(cnt * 5, 0.5f);
                foto.Play();
                break;
            case 3:
                painting.Enabled = false;
                eyes.Active = false;
                painting.MoveWorldY(-280, 0.8f).Relative().Ease(Ease.InCubic).OnComplete(() => Win());
                dusme.Play();
                break;
        }
    }
}
