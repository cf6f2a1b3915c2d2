/*
 * Draws a playing card from seven large hearts and two corners, above a counter. Solving the level
 * doubles the small corner hearts to point out the ones that were missed.
 */
namespace Zorvik.Levels;

/// <summary>The seven of hearts has two more in its corners.</summary>
sealed class Level15Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Stage, Pads.OverCounter);
        var level = stage.Add(new Level15(stage.Counter()));
        var card = stage.Card((0, -20), (600, 820)).Rotated(-4).Decoy(Sounds.Flip);
        Vec[] pips = [(-115, 240), (115, 240), (0, 120), (-115, 0), (115, 0), (-115, -240), (115, -240)];
        // Hearts below the middle stand on their heads, as on a real card.
        foreach (var spot in pips) card.Picture(Drawn.Level15.Heart, spot).Rotated(spot.Y < 0 ? 180 : 0);

        foreach (var turn in new[] { 0, 180 })
        {
            // The group turns about the card's centre, so 180 degrees takes the heart from (-240,
            // 266) to (240, -266).
            var corner = card.Group("corner").Rotated(turn);
            corner.Label("7", (-240, 340), 96, (100, 140), Palette.Coral.Shade(0.1f));
            var heart = corner.Picture(Drawn.Level15.Heart, (-240, 266), height: 44);
            level.Solved.AddListener(() => heart.ScaleTo(2, 0.4f).Ease(Ease.OutBack));
        }
    }
}
