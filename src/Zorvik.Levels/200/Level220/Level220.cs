namespace Zorvik.Levels;

/// <summary>
/// Each apple, tapped once, falls on the lion. The third hit brings the mother lion, and wins.
/// </summary>
sealed class Level220 : Component
{
    public required AudioClip appleFallSound, appleCrashSound, motherLionSound;
    public required ButtonExtended apple1, apple2, apple3;
    public required Node appleTarget;
    public required Image lionImage;
    public required Node lionHit;

    /// <summary>The lion after one, two and three hits.</summary>
    public required Sprite[] lionSprites;

    public required Node motherLion, motherLionTarget;

    /// <summary>Where the tick comes, clear of the lions.</summary>
    public Node? tickAt;

    public int appleCnt;

    protected override void Start()
    {
        apple1.onPress.AddListener(() => AppleTouch(apple1));
        apple2.onPress.AddListener(() => AppleTouch(apple2));
        apple3.onPress.AddListener(() => AppleTouch(apple3));
    }

    void AppleTouch(ButtonExtended apple)
    {
        apple.onPress.RemoveAllListeners();
        var fallen = apple.Node;
        this.WaitAndDo(1.1f, fallen.Destroy);
        // The count comes after the apple is gone: the sequence runs on without it.
        var seq = new Sequence();
        seq.Id("seq");
        appleFallSound.Play();
        seq.Append(fallen.MoveToWorld(appleTarget.WorldPosition, 1).Ease(Ease.InCubic))
            .Call(() => lionHit.Active = true)
            .Wait(0.3f)
            .Call(() =>
            {
                appleCnt++;
                lionHit.Active = false;
                lionImage.Sprite = lionSprites[appleCnt - 1];
                if (appleCnt == 3) Success();
                appleCrashSound.Play();
            });
    }

    void Success()
    {
        motherLionSound.Play();
        Tweens.Kill("seq");
        motherLion.MoveToWorld(motherLionTarget.WorldPosition, 1.5f);
        this.WinAfter(2.3f, at: tickAt);
    }
}
