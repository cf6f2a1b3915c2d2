/*
 * One shake plays the sound, swaps the glass sprite and shows the button, which only then becomes
 * the right answer.
 */
namespace Zorvik.Levels;

/// <summary>A shake breaks the glass over the button.</summary>
sealed class Level43 : Component
{
    public required Image b;
    public required Sprite broke;
    public required Button btn;

    protected override void Start() => this.Get<ShakeDetector>().onShake.AddListenerOnce(Shake);

    void Shake()
    {
        this.Get<AudioSource>().Play();
        b.Sprite = broke;
        btn.Show();
        this.RightAnswer(btn);
    }
}
