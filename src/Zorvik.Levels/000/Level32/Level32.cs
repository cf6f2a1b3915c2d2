namespace Zorvik.Levels;

/// <summary>The picture changes when the phone lies face down; tapping it is wrong.</summary>
sealed class Level32 : Component
{
    public required Button a;
    public required Sprite b;

    bool over;

    protected override void Start() => a.OnClick(() =>
    {
        if (!over) Effects.Failure(this, at: a);
    });

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.FaceDown) return;
        over = true;
        this.Get<AudioSource>().Play();
        a.Image.Sprite = b;
        this.WinAfter(1.5f);
    }
}
