namespace Zorvik.Levels;

/// <summary>A sheep that turns black at a touch. The first to do so passes the level.</summary>
sealed class Level29_Sheep : Component
{
    static bool over;

    public required AudioClip sound;
    public required Sprite black, goatSprite, goatBlackSprite;

    static bool IsGoat => Strings.curLang == Strings.Language.IN;

    protected override void Start()
    {
        if (IsGoat) this.Get<Image>().Sprite = goatSprite;
        over = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        sound.Play();
        this.Get<Image>().Sprite = IsGoat ? goatBlackSprite : black;
        if (over) return;
        over = true;
        // The tick starts on the soot, back home by then, and steps aside into the sky: clear of the sheep and the farmer.
        this.WinAfter(1.5f, under: Node.Parent, at: other);
    }
}
