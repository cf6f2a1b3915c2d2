/*
 * Builds a shop window with a mirrored sign and a letter pad to answer on. The sign takes its word
 * from the level, so the level is made first and the two agree in either language. Solving it
 * turns the sign the right way round.
 */
namespace Zorvik.Levels;

/// <summary>The sign is seen from inside the shop. Its letters are symmetrical, so only the digits give that away.</summary>
sealed class Level68Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var level = stage.Add(new Level68(stage.LetterPad()) { correctValue_en = "TOMATO", correctValue_ru = "ТОМАТ" });
        var shop = stage.Group("shop", LetterPads.Over.Centre, LetterPads.Over.Size).With(new Mask(48));
        shop.Picture(Drawn.Level68.Shop);
        shop.Stand(Drawn.Prop.CarYellow, -290, -100, height: 80);
        // Mirroring the group flips the word and the digits together, and the ScaleX to 1 below
        // undoes both.
        var sign = shop.Group("sign", (0, 110), (700, 200)).Mirrored().Decoy(Sounds.Knock);
        sign.Label(level.correctValue, (0, 10), 140, (800, 200), Palette.Coral);
        sign.Label("24 / 7", (0, -115), 76, (400, 110), Palette.Grape);
        foreach (var (goods, x) in new[] { (Stock.Eggplant, -320), (Stock.Lemon, 0), (Stock.Broccoli, 320) })
        {
            var crate = shop.Group("goods", (x, -200), (250, 130)).Decoy(Sounds.Knock);
            // Three goods stand at -72, 0 and 72, and the crate comes after them so that it covers
            // their lower part.
            for (var i = -1; i <= 1; i++) crate.Picture(goods, (72 * i, 66), height: 100);
            crate.Picture(Drawn.Level68.Crate);
        }
        level.Solved.AddListener(() =>
        {
            Sounds.Flip.Play();
            sign.ScaleX(1, 0.6f);
        });
    }
}
