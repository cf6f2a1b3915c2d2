/*
 * Places the rabbit, the cage and the crate, and adds the reactions around Level109's rules. The
 * rabbit has two triggers: its own, off until the crate opens, makes the catch, and a child one
 * makes it hop when the cage comes near. The boy's face follows the state of the box and the
 * rabbit, checked each frame.
 */
namespace Zorvik.Levels;

/// <summary>The rabbit is too quick to catch by hand, but it will run for the carrots, straight along the ground.</summary>
sealed class Level109Scene : LevelScene
{
    /// <summary>
    /// Ground height shared by the rabbit and the crate, which keeps the run level.
    /// </summary>
    const float Path = -610;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var boy = stage.Stand(Cast.Farmer.Look(Mood.Thinking, Pose.Think), -60, -410, height: 480);
        var crate = stage.Stand(Drawn.Level109.CrateClosed, 330, Path, height: 240).Named("crate");
        var shadow = stage.Picture(Drawn.Prop.Shadow, (-330, Path + 5), width: 200);
        var rabbit = stage.Stand(Stock.Rabbit, -330, Path, height: 190).Named("rabbit").Mirrored();
        rabbit.Voice(Sounds.Steps);
        // Level109 switches this collider on when the box opens and off again after a failure.
        rabbit.Trigger(0.5f, round: true).Node.Get<Collider>().Enabled = false;
        var cage = stage.Stand(Drawn.Level109.CageOpen, 290, -330, height: 210).Named("cage").Draggable();
        rabbit.MeetsOnly(cage.Trigger(0.6f));

        var idle = rabbit.Group("wary", (0, 95), (190, 190)).Trigger(1).MeetsOnly(cage);
        idle.WhenTouched(_ => Startle(rabbit));
        rabbit.WhenPressed(() => Startle(rabbit));

        var box = crate.Holdable();
        stage.Group("rules", (0, 200)).With(new AudioSource(Sounds.Snap)).Add(new Level109
        {
            box = box, boxClosed = Drawn.Level109.CrateClosed, boxOpen = Drawn.Level109.CrateOpen,
            rabbitShadow = shadow.Node, rabbit = rabbit.Relay(), trap = cage, trapClosed = Drawn.Level109.CageClosed,
        });
        box.onPress.AddListener(() => boy.Sprite = Cast.Farmer.Look(Mood.Surprised, Pose.Point));
        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Farmer.Look(Mood.Laughing, Pose.Cheer);
            cage.PunchScale(0.12f, 0.5f);
        });
        crate.EachFrame(() =>
        {
            // A disabled box means the run is on, and past 300 the rabbit is within 30 of the
            // crate at 330. Earlier in the run neither branch applies, so the surprised look
            // stays.
            if (!box.Enabled && rabbit.Node.Active && rabbit.Node.X > 300) Calm();
            else if (box.Enabled) boy.Sprite = Cast.Farmer.Look(Mood.Thinking, Pose.Think);
        });

        void Calm()
        {
            // Called every frame, so a new shake and munch wait until the last shake is over.
            if (Tweens.IsTweening(crate.Node)) return;
            crate.PunchRotation(4, 0.5f);
            Sounds.Munch.Play();
            boy.Sprite = Cast.Farmer.Look(Mood.Sad, Pose.Shrug);
        }
    }

    /// <summary>Hands and cages near it only make it hop on the spot: it can't be caught where it sits.</summary>
    static void Startle(Image rabbit)
    {
        // Prevents a second hop from starting in mid-air, which would take a raised position as
        // its landing point.
        if (Tweens.IsTweening(rabbit.Node)) return;
        rabbit.JumpTo(rabbit.Node.Position, 70, 0.4f);
        Sounds.Boing.Play();
    }
}
