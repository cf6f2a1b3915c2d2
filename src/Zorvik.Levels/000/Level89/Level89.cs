/*
 * Swaps each tapped apple for its bitten half, then lets the worm's first contact bait the hook
 * and call the fish. The scene limits what the worm can meet, so no tag is tested.
 */
namespace Zorvik.Levels;

/// <summary>The fish bites once the worm from one of the apples is on the hook.</summary>
sealed class Level89 : Component
{
    public required AudioClip snapSound;
    public required (Button Off, Node On)[] apples;
    public required TriggerEmitter kurt;
    public required Node fish, oltaOff, oltaOn;
    public required Image guy;
    public required Sprite guyHappy;

    protected override void Start()
    {
        foreach (var (off, on) in apples) off.OnClick(() => off.ReplaceWith(on));
        kurt.OnTriggerEnter2d.AddListener(_ =>
        {
            snapSound.Play();
            kurt.Hide();
            oltaOff.ReplaceWith(oltaOn);
            // The angler's smile and the win hang on the end of this two-second swim.
            fish.MoveToWorld(oltaOn.WorldPosition, 2).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                guy.Sprite = guyHappy;
                Effects.Success(this).WinOnDestroyed();
            });
        });
    }
}
