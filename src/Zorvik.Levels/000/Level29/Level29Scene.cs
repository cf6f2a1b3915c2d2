/*
 * Sets four white sheep before a farmer and a tractor with a puff of soot that can be dragged.
 * Each sheep has a Level29_Sheep that blackens it on contact, and the first contact wins. The
 * farmer starts to laugh when the soot is touched.
 */
namespace Zorvik.Levels;

/// <summary>The whole flock is white, but the tractor's smoke is not.</summary>
sealed class Level29Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        stage.Stand(Stock.Tractor, 290, -370, height: 340).Decoy(Sounds.Engine);
        var farmer = stage.Stand(Cast.Farmer.Look(Mood.Thinking, Pose.Think), -110, -420, height: 520);
        var flock = stage.Group("flock");
        var soot = stage.Picture(Drawn.Level29.Soot, (195, -5)).Trigger(0.6f).Draggable().Homing();
        soot.WhenTouched(_ => farmer.Sprite = Cast.Farmer.Look(Mood.Laughing, Pose.Cheer));

        foreach (var (x, y, facing) in new[] { (-340, -520, 1), (330, -550, -1), (-190, -675, 1), (130, -675, -1) })
        {
            // MeetsOnly matters because Level29_Sheep doesn't check what touched it.
            var sheep = flock.Stand(Drawn.Level29.Sheep, x, y).Trigger(0.6f).MeetsOnly(soot).Decoy(Sounds.Baa);
            // A facing of -1 mirrors the sheep, so the two on the right look the other way.
            sheep.Node.Scale = (facing, 1);
            sheep.Add(new Level29_Sheep
            {
                sound = Sounds.Baa, black = Drawn.Level29.BlackSheep,
                goatSprite = Drawn.Level29.Goat, goatBlackSprite = Drawn.Level29.BlackGoat,
            });
        }
    }
}
