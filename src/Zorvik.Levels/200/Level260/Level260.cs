namespace Zorvik.Levels;

/// <summary>
/// A press on the right-hand man makes him look to the right for two seconds. The go button plays the first
/// animation while he watches and the second while he looks away; how each ends (the win, the failure and the
/// buttons working again) its animation says.
/// </summary>
sealed class Level260 : Component
{
    public required AudioClip blinkSound, hitSound1, hitSound2;
    public required Button btnGo;
    public required Node guyLeft;
    public required ButtonExtended guyRight;
    public required Sprite guyRightLookingLeftSprite, guyRightLookingRightSprite;
    public bool isLookingRight;

    /// <summary>Where the tick comes, clear of the fight.</summary>
    public Node? tickAt;

    Image guyRightImage = null!;

    protected override void Start()
    {
        guyRightImage = guyRight.Get<Image>();
        guyRight.onPress.AddListener(LookRight);
        btnGo.OnClick(Go);
    }

    void LookRight()
    {
        if (isLookingRight) return;
        blinkSound.Play();
        isLookingRight = true;
        guyRightImage.Sprite = guyRightLookingRightSprite;
        this.WaitAndDo(2, () =>
        {
            isLookingRight = false;
            guyRightImage.Sprite = guyRightLookingLeftSprite;
        });
    }

    protected override void LateUpdate()
    {
        if (isLookingRight && guyRightImage.Sprite != guyRightLookingRightSprite)
            guyRightImage.Sprite = guyRightLookingRightSprite;
    }

    void Go()
    {
        btnGo.Interactable = false;
        guyRight.interactable = false;
        Node.Get<Animator>().Play(isLookingRight ? "anim2" : "anim1");
    }

    public void PlayHit1() => AudioManager.instance.Play(hitSound1);
    public void PlayHit2() => AudioManager.instance.Play(hitSound2);
    public void Guy1Front() => guyLeft.SiblingIndex++;
    public void Guy2Front() => guyRight.Node.SiblingIndex++;
    public void Win() => Effects.Success(this, tickAt).WinOnDestroyed();
    public void Lose() => Effects.Failure(this);

    public void Res()
    {
        btnGo.Interactable = true;
        guyRight.interactable = true;
    }
}
