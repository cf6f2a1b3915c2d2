namespace Zorvik.Levels;

/// <summary>No finger can shift the door, but it hangs on wheels and will roll downhill.</summary>
sealed class Level33Scene : LevelScene
{
    const float ShutX = 210, OpenX = -230;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        // The door stands a little into the floor, and hangs from a rail above its top.
        var (floor, railY) = (stage.Floor - 10, stage.Floor + 602);
        stage.Stand(Drawn.Level33.Doorway, ShutX, floor + 5);
        stage.Stroke(Palette.Ink, (-440, railY), (420, railY), 18);
        stage.Box(Palette.Coral, (425, railY + 20), (30, 70), 12);
        var shut = stage.Stand(Drawn.Level33.Door, ShutX, floor).With(new Slack());
        shut.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(shut.Node)) shut.PunchRotation(0.6f, 0.3f);
        });
        var open = stage.Stand(Drawn.Level33.Door, OpenX, floor).Hidden();
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Sad, PetPose.Stand), -170, -630, height: 310).Decoy(Sounds.Meow);

        open.WhenShown(() => open.MoveX(ShutX, Level33.DoorRolls).From().Ease(Ease.InQuad).OnComplete(() =>
        {
            Sounds.Thud.Play();
            cat.ScaleTo(0.75f, Level33.CatJumps);
            cat.JumpTo((ShutX, floor), 70, Level33.CatJumps, jumps: 3);
        }));
        stage.Voice(Sounds.Creak);
        stage.Add(new Level33
        {
            doorClosed = shut, doorOpen = open, miyav = Sounds.Meow,
            kedi = cat, kediSmile = Pets.Cat.Look(PetMood.Happy, PetPose.Walk),
        });
    }

    /// <summary>A tilt rolls the door a little way, to show that a steeper slope would do it.</summary>
    sealed class Slack : Component
    {
        protected override void Update() => Node.X = ShutX + 40 * Math.Clamp(Input.Acceleration.X, -1, 0);
    }
}
