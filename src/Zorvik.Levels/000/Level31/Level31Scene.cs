/*
 * Sets out the stall, the crying girl and the bare stick, and wires up the cloud that solves the
 * level. The sweets are rebuffed by the girl and slide home, while the cloud meets only the stick.
 * On that contact Level32_new_cloud plays the timeline registered as "anim", which carries the
 * cloud to the stick, turns it pink and cheers the girl up.
 */
namespace Zorvik.Levels;

/// <summary>The stall has no candyfloss left, but the sky has.</summary>
sealed class Level31Scene : LevelScene
{
    static readonly Color Pink = Color.Hex(0xFFA3CF);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Level31.Stall, 290, -560).Decoy(Sounds.Nope);
        // Level32_new_cloud ignores a collision unless the other side carries this tag.
        var stick = stage.Picture(Drawn.Level31.Stick, (-135, -310)).Tagged("Player").Solid(1.4f);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Crying, Pose.Point), -300, -620, height: 520).Trigger();
        var crying = girl.Voice(Sounds.BabyCry, loop: true, autoPlay: true);
        crying.Volume = 0.3f;

        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (-220, 80), height: 290);
        wish.Picture(Drawn.Level31.Stick, (10, -15), height: 90);
        wish.Picture(Drawn.Level31.Cloud, (10, 55), height: 100).Tinted(Pink);

        foreach (var (sweet, x) in new[] { (Stock.Doughnut, 215), (Stock.Cupcake, 365) })
            stage.Stand(sweet, x, -358, height: 135).Draggable().Homing().Rebuffed(girl, Sounds.Nope);

        var cloud = stage.Group("sky", (250, 280)).Picture(Drawn.Level31.Cloud).Named("sky cloud")
            .Solid(0.8f).MeetsOnly(stick).Draggable();
        cloud.Voice(Sounds.Magic);
        // The x scale runs from 1 through -0.7 to 0.7, so the flat cloud seems to spin. The last
        // step, at 0.9 s, comes before the giggle and the win at 1.3 s.
        var spin = new Timeline()
            .Event(0, () => cloud.MoveToWorld(stick.Node.WorldPosition + (10, 140), 0.4f))
            .Scale(cloud, (0, Vec.One), (0.4f, (-0.7f, 0.9f)), (0.8f, (0.7f, 0.9f)))
            .Tint(cloud, (0.2f, Color.White), (0.8f, Pink))
            .Fade(wish, (0, 1), (0.4f, 0))
            .Look(girl, (0, Cast.Girl.Look(Mood.Surprised, Pose.Point)),
                (0.9f, Cast.Girl.Look(Mood.Laughing, Pose.Point)));
        cloud.Add(new Level32_new_cloud
        {
            anim = stage.Add(new Animator { ["anim"] = spin }), ciglikSource = crying, gulmeClip = Sounds.Giggle,
        });
    }
}
