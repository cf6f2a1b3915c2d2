/*
 * Builds the farmyard for the counting level and hands Level3 the node it fades in once the count
 * is right. The answer of 8 is the five eggs from the loop plus the three chicks, so a change to
 * either number must also reach the explanation's labels and correctAnswer in Level3.
 */
namespace Zorvik.Levels;

/// <summary>Five eggs are in the nest, and three have hatched.</summary>
sealed class Level3Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm, Pads.OverCounter);
        stage.Stand(Drawn.Level3.Hen, -270, -340).Decoy(Sounds.Chirp);
        for (var i = 0; i < 5; i++) stage.Picture(Stock.Egg, (30 + 82 * i, -235 - 14 * (i % 2)), height: 115).Decoy(Sounds.Knock);
        stage.Picture(Drawn.Level3.Nest, (194, -310));
        foreach (var x in new[] { -330, -110, 330 }) stage.Stand(Stock.FrontFacingBabyChick, x, -495, height: 125).Decoy(Sounds.Chirp);

        var working = stage.Explanation("", (0, 340));
        working.Picture(Stock.Egg, (-200, 0), height: 100);
        working.Picture(Stock.FrontFacingBabyChick, (70, 0), height: 100);
        foreach (var (text, x) in new[] { ("5", -280), ("+  3", -60), ("=  8", 220) }) working.Label(text, (x, 0), 76, (170, 120));
        stage.Add(new Level3(stage.Counter()) { explainStuff = working });
    }
}
