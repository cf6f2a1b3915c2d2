/*
 * Lays out the nursery: a crying baby, a hidden laughing one on the same spot, tears, a puddle and
 * two toys that the baby rebuffs. Level19 gets the tears and both babies and makes the change when
 * the phone is turned. The puddle shrinks once the laughing baby is shown.
 */
namespace Zorvik.Levels;

/// <summary>No toy helps. Tears run downhill, so the hill has to change.</summary>
sealed class Level19Scene : LevelScene
{
    const float BabyHeight = 880, Rug = -600;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var puddle = stage.Oval(Palette.Sky.Lighten(0.35f), (0, Rug), (560, 110));
        var crying = stage.Stand(Cast.Baby.Look(Mood.Crying, Pose.SitOnFloor), 0, Rug, BabyHeight)
            .Named("baby").Trigger(0.5f).Decoy();
        var laughing = stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.SitOnFloor), 0, Rug, BabyHeight).Hidden();
        // Pivoted at its top edge, the picture shortens towards the eyes as Level19 cuts its
        // height.
        var tears = stage.Picture(Drawn.Level19.Tears, (0, -150)).Pivoted((0.5f, 1)).Sized((200, 450));
        tears.Add(new Level19_gozyasi());
        laughing.WhenShown(() => puddle.ScaleTo(0, 0.4f));

        stage.Stand(Stock.TeddyBear, -380, -670, height: 220).Draggable().Homing().Rebuffed(crying, Sounds.Nope);
        stage.Stand(Stock.BabyBottle, 390, -670, height: 180).Draggable().Homing().Rebuffed(crying, Sounds.Nope);

        var level = stage.Group("nursery", (0, 300));
        // Level19 takes its AudioSource from this node, so both must sit on the same group.
        level.Voice(Sounds.BabyCry, loop: true, autoPlay: true);
        level.Add(new Level19 { gozyasi = tears, babys = [crying, laughing], smileSound = Sounds.BabyLaugh });
    }
}
