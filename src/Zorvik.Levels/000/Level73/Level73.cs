/*
 * Waits for any one of its swipes, swaps the closed view for the open one and walks the mouse to
 * Goal. The win starts only when the walk is complete.
 */
namespace Zorvik.Levels;

/// <summary>A swipe opens the way, and the mouse runs off.</summary>
sealed class Level73 : Component
{
    /// <summary>
    /// Measured in the space of the mouse's parent, which the scene shifts to suit.
    /// </summary>
    public static readonly Vec Goal = (-143, 223);

    public required Node mouse, initial, final;
    public required SwipeableItem[] swipes;

    bool over;

    protected override void Start()
    {
        foreach (var swipe in swipes) swipe.onSwiped.AddListener(SendOff);
    }

    void SendOff()
    {
        // Several swipes share this handler, so a second one mustn't restart the walk.
        if (over) return;
        over = true;
        initial.ReplaceWith(final);
        mouse.MoveTo(Goal, 1.25f).Ease(Ease.InOutQuad)
            .OnComplete(() => this.WinAfter(0.3f, at: mouse));
    }
}
