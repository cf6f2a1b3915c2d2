/*
 * Watches the held wallet every frame and, once the finger has gone far enough to the right,
 * starts the animation and the win countdown a single time.
 */
namespace Zorvik.Levels;

/// <summary>A swipe to the right sends the wallet on its way; its arrival is the animation's.</summary>
sealed class Level126 : Component
{
    public required Image boyHead;
    public required Sprite boyHappySprite, boyHappySprite_IN;
    public required AudioClip gulmeSes;
    public required ButtonExtended walletBtn;

    bool walletHolding, over;
    Vec walletStartVec;

    Vec walletHoldVector => Input.ViewportPosition - walletStartVec;

    protected override void Start()
    {
        walletBtn.onPress.AddListener(() =>
        {
            walletHolding = true;
            walletStartVec = Input.ViewportPosition;
        });
        walletBtn.onRelease.AddListener(() => walletHolding = false);
    }

    protected override void Update()
    {
        if (over || !walletHolding) return;
        var v = walletHoldVector;
        // With X passed first the angle runs clockwise from straight up: a move of (0.3, 0) gives
        // 90 and passes, (0, 0.3) gives 0 and is refused, and any leftward move comes out
        // negative.
        var angle = MathF.Atan2(v.X, v.Y) * 57.29578f;
        if (angle <= 45 || angle >= 135 || v.Length <= 0.1f) return;
        // Set before anything starts, since the wallet may still be held on the next frame.
        over = true;
        this.Get<Animator>().Play("anim");
        this.WinAfter(1.5f);
        gulmeSes.Play(1.5f);
    }

    /// <summary>Called by the animation as the wallet arrives.</summary>
    public void ChangeBoySprite() =>
        boyHead.Sprite = Strings.curLang == Strings.Language.IN ? boyHappySprite_IN : boyHappySprite;
}
