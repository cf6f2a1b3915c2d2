namespace Zorvik.Levels;

/// <summary>A swipe to the left slides the row on by a screen, to the fourth cat.</summary>
sealed class Level44 : Component
{
    /// <summary>The share of the screen's width that makes a swipe.</summary>
    const float threshold = 0.2f;

    public required AudioClip swipeSound;
    public required Node cats;
    public required Button cat1, cat2, cat3, cat4;

    bool slided;
    float? startX;

    protected override void Start()
    {
        this.WrongAnswers(cat1, cat2, cat3);
        this.RightAnswer(cat4);
    }

    protected override void Update()
    {
        if (slided) return;
        var x = Input.ViewportPosition.X;
        if (Input.WentDown) startX = x;
        if (Input.IsDown && x < startX - threshold)
        {
            AudioManager.instance.Play(swipeSound);
            slided = true;
            cats.MoveTo((-Node.Width, 0), 1).Relative();
        }
        if (Input.WentUp) startX = null;
    }
}
