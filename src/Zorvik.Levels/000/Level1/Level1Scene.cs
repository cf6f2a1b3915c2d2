/*
 * Lays out four pairs of gloves under a keypad level. When that level raises Solved, each pair
 * slides apart to show that there were eight gloves, not four.
 */
namespace Zorvik.Levels;

/// <summary>Each glove hides most of its twin.</summary>
sealed class Level1Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var level = stage.Add(new Level1(stage.Keypad()));
        (Vec, Color)[] pairs =
            [((-230, 320), Palette.Coral), ((230, 320), Palette.Sky), ((-230, -20), Palette.Leaf), ((230, -20), Palette.Sun)];
        foreach (var (spot, color) in pairs)
        {
            // Added before the glove so that it lies behind, with just a darker edge peeping out.
            var twin = stage.Picture(Drawn.Level1.Glove, spot + (26, -6)).Tinted(color.Shade(0.25f)).Rotated(-4);
            var glove = stage.Picture(Drawn.Level1.Glove, spot).Tinted(color).Decoy(Sounds.Swish);
            level.Solved.AddListener(() =>
            {
                // The pair at x -230 parts to -335 and -125.
                glove.MoveX(spot.X - 105, 0.4f);
                twin.MoveX(spot.X + 105, 0.4f);
                twin.ScaleX(-1, 0.4f);
            });
        }
    }
}
