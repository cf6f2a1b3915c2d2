/*
 * Hides the mouse's home behind a curtain and lets a sideways swipe uncover it. Level73 takes the
 * swipes, swaps the curtain for the "open" group and moves the mouse. The group's hook does the
 * rest as it is shown: the swish, the gathering curtain, the happy mouse and the relieved grandma.
 */
namespace Zorvik.Levels;

/// <summary>The mouse's home is behind the curtain, and only its doormat shows.</summary>
sealed class Level73Scene : LevelScene
{
    const float Rail = 400;
    static readonly Vec Doorstep = (-215, -420);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-60, 120), height: 480);
        stage.Picture(Drawn.Level73.Mat, Doorstep + (0, 4));
        stage.Picture(Drawn.Level73.TiedCurtain, (190, 0)).Mirrored().Decoy(Sounds.Swish);

        var open = stage.Group("open").Hidden();
        open.Stand(Drawn.Level73.Home, Doorstep.X, stage.Floor);
        open.Stand(Pets.Mouse.Look(PetMood.Happy), Doorstep.X - 25, stage.Floor, height: 100);
        // Pivoted on its left edge, so that the change of width below gathers the curtain towards
        // the wall.
        var tied = open.Picture(Drawn.Level73.TiedCurtain, (-460, 0)).Pivoted((0, 0.5f));
        var curtain = stage.Picture(Drawn.Level73.Curtain, (-270, 0));
        // Drawn after the curtain, so that the rail lies over it.
        stage.Stroke(Palette.Wood, (-470, Rail), (335, Rail), 24);

        stage.Stand(Drawn.Prop.Stool, 350, -660).Sized((220, 160));
        var grandma = stage.Stand(Cast.Grandma.Look(Mood.Scared, Pose.Hold), 350, -506).Decoy(Sounds.Scream);
        stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), -300, -670, height: 230).Decoy(Sounds.Snore);
        // The group is offset so that Level73.Goal falls 40 to the right of the doorstep: it sits
        // at (-32, -643), and adding (-143, 223) gives (-175, -420).
        var mouse = stage.Group("floor", Doorstep + (40, 0) - Level73.Goal)
            .Stand(Pets.Mouse.Look(PetMood.Sad), 110, -10, height: 160).Named("mouse").Mirrored().Decoy(Sounds.Squeak);

        open.WhenShown(() =>
        {
            Sounds.Swish.Play();
            // From makes 1.5 the starting width, so the curtain shrinks back to its normal one.
            tied.ScaleX(1.5f, 0.3f).From();
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Walk);
            grandma.Sprite = Cast.Grandma.Look(Mood.Laughing, Pose.Hold);
        });
        curtain.WhenPressed(() => Sounds.Rub.Play());
        // One range covers pulls to the left and one those to the right. A pull of (-180, 0) has a
        // bearing of -90 and passes; one straight up or down fits neither.
        SwipeableItem[] sideways =
        [
            curtain.Node.Add(new SwipeableItem { angleMin = -150, angleMax = -30 }),
            curtain.Node.Add(new SwipeableItem { angleMin = 30, angleMax = 150 }),
        ];
        stage.Add(new Level73 { mouse = mouse.Node, swipes = sideways, initial = curtain.Node, final = open });
    }
}
