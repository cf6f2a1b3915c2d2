/*
 * Waits for the phone to be upside down, then dries the tears over three seconds, swaps the crying
 * baby for the laughing one and wins. Level19_gozyasi scrolls the same image by moving Uv.Min.Y,
 * which Dry reads back and keeps, so the tears still run as they shrink.
 */
namespace Zorvik.Levels;

/// <summary>Upside down, the tears run back and the baby laughs.</summary>
sealed class Level19 : Component
{
    /// <summary>The tears.</summary>
    public required Image gozyasi;

    /// <summary>The crying baby, then the laughing one.</summary>
    public required Node[] babys;

    public required AudioClip smileSound;

    bool gameEnd;

    protected override void Update()
    {
        if (gameEnd || GameManager.orientation != DeviceOrientation.PortraitUpsideDown) return;
        gameEnd = true;
        Dry(gozyasi.Node.Height).OnComplete(Laugh);
    }

    /// <summary>
    /// Height and Uv height shrink together, so the picture is cropped, not squashed: at left 0.5,
    /// a height of 450 becomes 225.
    /// </summary>
    ValueTween Dry(float height) => Tweens.Value(1, 0, 3, left =>
    {
        gozyasi.Node.Height = height * left;
        gozyasi.Uv = new((0, gozyasi.Uv.Min.Y), (gozyasi.Uv.Size.X, left));
    });

    void Laugh()
    {
        babys[0].ReplaceWith(babys[1]);
        var voice = this.Get<AudioSource>();
        // The crying loops on this same source, so the laugh would repeat without this.
        voice.Loop = false;
        voice.Play(smileSound);
        Effects.Success(this).WinOnDestroyed();
    }
}

/// <summary>Keeps the tears running.</summary>
sealed class Level19_gozyasi : Component
{
    public float speed = 1;

    Image rawImage = null!;

    protected override void Start() => rawImage = this.Get<Image>();

    protected override void Update() =>
        rawImage.Uv = rawImage.Uv with { Min = (0, rawImage.Uv.Min.Y + speed * Clock.Delta) };
}
