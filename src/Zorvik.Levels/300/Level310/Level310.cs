namespace Zorvik.Levels;

/// <summary>The rocket drifts to and fro to draw the eye; the button wins.</summary>
sealed class Level310 : Component
{
    public required ButtonExtended btn;
    public required Node rocket, rocketTargetPos;

    protected override void Start()
    {
        rocket.MoveTo(rocketTargetPos.Position, 5).Ease(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true);
        btn.onPress.AddListenerOnce(() =>
        {
            AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
            GameManager.WinGame(Node, 0);
        });
    }
}
