namespace Zorvik.Levels;

/// <summary>
/// The rocket flies to and fro along its route for ever. Whatever brings it into contact with the question mark
/// reveals the result in its place, and the level is won a second later; the question mark is gone by then, so this
/// comes once.
/// </summary>
sealed class Level292 : Component
{
    public required TriggerEmitter questionMark;
    public required Node result, rocket;

    /// <summary>The far end of the rocket's flight.</summary>
    public required Node rocketTargetPos;

    /// <summary>Where the tick comes, clear of the result.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        rocket.MoveToWorld(rocketTargetPos.WorldPosition, 5).Ease(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true);
        questionMark.OnTriggerEnter2d.AddListener(_ =>
        {
            AudioManager.PlaySnap();
            questionMark.Node.Active = false;
            result.Active = true;
            this.WinAfter(1, at: tickAt);
        });
    }
}
