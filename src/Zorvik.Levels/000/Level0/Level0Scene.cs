/*
 * Builds a savanna where the lion and its string share one group, and passes the five animals to
 * Level0, whose Start marks the lion right and the others wrong. A tap on the lion also lifts the
 * group, which gives the trick away.
 */
namespace Zorvik.Levels;

/// <summary>The mouse looks the lightest, but the lion is a balloon.</summary>
sealed class Level0Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var savanna = stage.Backdrop(Drawn.Backdrop.Savanna);
        savanna.Stroke(Palette.Wood, (-520, 385), (-190, 385), 60);
        // The tap handler moves this group, not the lion, so the string rises along with it.
        var balloon = stage.Group("balloon", (170, 230));
        balloon.Picture(Drawn.Level0.String, (0, -300));
        var lion = balloon.Picture(Drawn.Level0.Lion);

        stage.Add(new Level0
        {
            fil = stage.Stand(Stock.Elephant, -250, -520, height: 470).Mirrored().Clickable(),
            zebra = stage.Stand(Stock.Zebra, 290, -540, height: 370).Clickable(),
            slot = savanna.Picture(Stock.Sloth, (-340, 290), height: 260).Clickable(),
            fare = stage.Stand(Pets.Mouse.Look(), 20, -660).Named("mouse").Clickable(),
            aslan = lion.Clickable().OnClick(() => balloon.MoveY(330, 1.5f)),
        });
    }
}
