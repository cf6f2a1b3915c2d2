namespace Zorvik.Levels;

/// <summary>
/// Each swipe of the daisy takes its next petal, and the boy's and the girl's faces turn with every one. After the
/// eighth, the one in the girl's hair can be swiped off too, and that one ends it the happy way.
/// </summary>
sealed class Level196 : Component
{
    public required AudioClip leafSound, laughSound, girlLaughSound;
    public required SwipeableItem daisy, hairLeaf;
    public required Node[] leaves;
    public required Image boy, girl;
    public required Sprite[] botSprite, girlSprite;

    int count;

    protected override void Start()
    {
        hairLeaf.Enabled = false;
        daisy.onSwiped.AddListener(DaisySwiped);
        hairLeaf.onSwiped.AddListener(HairLeafSwiped);
    }

    void DaisySwiped()
    {
        if (count == 8) return;
        var petal = leaves[count];
        var (x, y) = (count * 45f + 90).DegreeToVector2();
        petal.MoveTo((-x * 200, y * 200), 1).Relative();
        petal.Get<Image>().ColorTo(Color.White.WithAlpha(0), 1);
        var wasFirst = boy.Sprite == botSprite[0];
        (wasFirst ? laughSound : leafSound).Play();
        boy.Sprite = botSprite[wasFirst ? 1 : 0];
        girl.Sprite = girlSprite[girl.Sprite == girlSprite[0] ? 1 : 0];
        if (++count == 8) hairLeaf.Enabled = true;
    }

    void HairLeafSwiped()
    {
        hairLeaf.MoveTo(45f.DegreeToVector2() * 200, 1).Relative();
        hairLeaf.Get<Image>().ColorTo(Color.White.WithAlpha(0), 1);
        leafSound.Play();
        girlLaughSound.Play();
        hairLeaf.Enabled = false;
        boy.Sprite = botSprite[1];
        girl.Sprite = girlSprite[1];
        this.WinAfter(1.5f);
    }
}
