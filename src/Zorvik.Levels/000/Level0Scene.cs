/*
 * Sets the five animals straight on the stage and hands them to Level0 as buttons. Level0's Start
 * decides which tap wins, so the scene has to fill each field with the matching animal.
 */
namespace Zorvik.Levels;

/// <summary>The mouse looks the lightest, but the lion is a balloon.</summary>
sealed class Level0Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Add(new Level0
        {
            fil = stage.Stand(Stock.Elephant, -240, -440, height: 480).Mirrored().Clickable(),
            zebra = stage.Stand(Stock.Zebra, 300, -450, height: 360).Clickable(),
            slot = stage.Picture(Stock.Sloth, (-330, 300), height: 260).Clickable(),
            fare = stage.Stand(Stock.Mouse, -40, -650, height: 140).Clickable(),
            aslan = stage.Picture(Stock.Lion, (170, 230), height: 330).Clickable(),
        });
    }
}
