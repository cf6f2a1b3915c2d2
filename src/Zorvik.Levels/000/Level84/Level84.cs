/*
 * Puts the present's key in place of the weekly button at the start, then wins when the gift
 * touches something.
 */
namespace Zorvik.Levels;

/// <summary>The children's present is the one in the bottom bar.</summary>
sealed class Level84 : Component
{
    public required Node[] kids;
    public required TriggerEmitter gift;
    public required Node weeklyButton, giftButton;

    protected override void Start()
    {
        weeklyButton.ReplaceWith(giftButton);
        // No tag is tested here: the scene lets the gift meet only the waiting children.
        gift.OnTriggerEnter2d.AddListener(_ =>
        {
            gift.Hide();
            kids[0].ReplaceWith(kids[1]);
            Node.Get<AudioSource>().Play();
            GameManager.WinGame(this, 0.5f);
        });
    }
}
