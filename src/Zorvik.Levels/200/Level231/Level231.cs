namespace Zorvik.Levels;

/// <summary>
/// A star let go at or above a line takes its place in the sky, and the sad horse gets happy eyes and a pair of
/// wings. Let go lower, it stays where it was dropped. The branch always springs back to where it lay.
/// </summary>
sealed class Level231 : Component
{
    public required DraggableItem star;

    /// <summary>Its height is the line that the star must reach.</summary>
    public required Node startMinPos;

    public required Node starSwiped;
    public required Image horseSadEye, horseHappyEye, backWing, frontWing;
    public required DraggableItem dal;
    public Vec dalPos;

    protected override void Start()
    {
        dalPos = dal.Node.WorldPosition;
        dal.SlidesBackTo(dalPos, 1);
        star.DragEndedEvent.AddListener(StarReleased);
    }

    void StarReleased()
    {
        if (star.Node.WorldPosition.Y < startMinPos.WorldPosition.Y) return;
        star.Get<Image>().Enabled = false;
        starSwiped.Show();
        horseSadEye.ColorTo(Color.White.WithAlpha(0), 0.5f).Ease(Ease.Linear);
        foreach (var shown in new[] { horseHappyEye, backWing, frontWing })
            shown.ColorTo(Color.White, 0.5f).Ease(Ease.Linear);
        this.WinAfter(1);
    }
}
