namespace Zorvik.Levels;

/// <summary>
/// Two boys, two gift boxes and a lump of charcoal. A box brought to a boy who has none yet opens, and he is glad;
/// either box suits either boy. The charcoal brought to the fire makes it blaze, and the level is won.
/// </summary>
sealed class Level456 : LevelBase
{
    public required AudioClip atesYanma, cocukGulme;
    public required TriggerEmitter[] gifts;

    /// <summary>The opened gift of the first and of the second boy, hidden until each has one.</summary>
    public required Node[] openGifts;

    public required TriggerEmitter charcoal;

    /// <summary>The fire, dying and then blazing.</summary>
    public required Node[] fires;

    public required Node[] boy1Faces, boy2Faces;

    protected override void Start()
    {
        foreach (var gift in gifts) gift.OnTriggerEnter2d.AddListener(other => Given(gift, other));
        charcoal.OnTriggerEnter2d.AddListener(Burnt);
    }

    void Given(TriggerEmitter gift, Collider other)
    {
        if (!openGifts[0].Active && other.Node.Name == "boy1")
        {
            gift.Node.ReplaceWith(openGifts[0]);
            boy1Faces[0].ReplaceWith(boy1Faces[1]);
            AudioManager.PlaySnap();
        }
        else if (!openGifts[1].Active && other.Node.Name == "boy2")
        {
            gift.Node.ReplaceWith(openGifts[1]);
            boy2Faces[0].ReplaceWith(boy2Faces[1]);
            AudioManager.PlaySnap();
        }
    }

    void Burnt(Collider other)
    {
        if (other.Node.Name != "fire") return;
        charcoal.Node.Active = false;
        fires[0].ReplaceWith(fires[1]);
        Win();
        atesYanma.Play();
        cocukGulme.Play();
    }
}
