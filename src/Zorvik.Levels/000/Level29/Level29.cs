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
        this.WaitAndDo(1.5f, () => Effects.Success(Node.Parent, at: this).WinOnDestroyed());
    }
}
