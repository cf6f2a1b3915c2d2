/*
 * Shows the foam, launches the cap and wins two seconds after the first shake.
 */
namespace Zorvik.Levels;

/// <summary>One shake, and the cap flies off the bottle.</summary>
sealed class Level25 : Component
{
    const float CapSpeed = 400, CapGoal = 5000;

    public required Node bottlePop, kapak;

    public void Shake()
    {
        bottlePop.Show();
        this.Get<AudioSource>().Play();
        // Distance over speed gives a steady 400 a second: from Y 200, 4800 / 400 = 12 seconds.
        kapak.MoveWorldY(CapGoal, (CapGoal - kapak.WorldPosition.Y) / CapSpeed).Ease(Ease.Linear);
        this.WinAfter(2);
    }

    protected override void Start() => this.Get<ShakeDetector>().onShake.AddListenerOnce(Shake);
}
