/*
 * Turns the dice to six on the first shake, signals Solved for the scene's animation, and wins a
 * second later.
 */
namespace Zorvik.Levels;

/// <summary>One shake, and every die shows six.</summary>
sealed class Level60 : Component
{
    public readonly Signal Solved = new();
    public required Image[] zars;
    public required Sprite zar6;

    public void Shake()
    {
        foreach (var die in zars) die.Sprite = zar6;
        this.Get<AudioSource>().Play();
        Solved.Invoke();
        this.WinAfter(1);
    }

    /// <summary>
    /// Listens only once, so more shaking cannot win again.
    /// </summary>
    protected override void Start() => this.Get<ShakeDetector>().onShake.AddListenerOnce(Shake);
}
