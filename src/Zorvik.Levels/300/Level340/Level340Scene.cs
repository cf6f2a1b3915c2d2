namespace Zorvik.Levels;

/// <summary>
/// Mum boasts that her little angel never cries, and he sits on the rug happily holding his teddy. Lift the teddy
/// and he reaches for it with a wobbling lip; let go, and it flies back to him. Held away for three whole seconds,
/// it is too much for him.
/// </summary>
sealed class Level340Scene : LevelScene
{
    const float BabyScale = 1.45f, ArmReach = 150;
    static readonly Vec BabyAt = (-200, -600), TeddyAt = (-20, -545);
    static readonly Person Baby = Cast.Baby;
    static readonly Person Mum = Cast.Woman;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Drawn.Prop.Rug, (-150, -610), width: 620);

        var momFace1 = stage.Stand(Mum.Look(Mood.Happy, Pose.HandsOnHips), 270, -650, height: 760).Named("mum");
        var momFace2 = stage.Stand(Mum.Look(Mood.Surprised, Pose.Shrug), 270, -650, height: 760).Named("mum").Hidden();
        momFace1.WhenPressed(() => momFace1.Wiggle(Sounds.Giggle));
        momFace2.WhenShown(() => momFace2.PunchScale(0.06f, 0.5f));
        var boast = stage.Picture(Drawn.Prop.SpeechBubble, (180, 250), width: 300).Mirrored().Decoy(Sounds.Magic);
        boast.Picture(Stock.BabyAngel, (0, 20), height: 170);
        stage.WhenWon(() => boast.FadeTo(0, 0.4f));

        var figure = stage.Group("baby", BabyAt).Scaled(BabyScale).Add(new Figure(Baby) { Pose = Pose.SitOnFloor });
        var baby = figure.Node.WhenPressed(() =>
        {
            if (figure.Mood == Mood.Happy) figure.Node.Wiggle(Sounds.BabyLaugh);
        });
        var babyFace1 = baby.Group("at ease").WhenShown(() => figure.Mood = Mood.Happy);
        var babyFace2 = baby.Group("wanting").Hidden().WhenShown(() =>
        {
            figure.Mood = Mood.Sad;
            Sounds.Groan.Play();
        });
        var babyCry = stage.Stand(Baby.Look(Mood.Crying, Pose.SitOnFloor), BabyAt.X, BabyAt.Y).Scaled(BabyScale)
            .Named("crying baby").Hidden();
        babyCry.WhenShown(() =>
        {
            Sounds.BabyCry.Play();
            babyCry.PunchScale(0.12f, 0.6f);
        });

        var toy = stage.Picture(Stock.TeddyBear, TeddyAt, height: 190).Named("teddy").Add(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = stage.Group("teddy range", (0, -120), (920, 1100)),
        });
        toy.DragStartedEvent.AddListener(Sounds.Squeak.Play);
        toy.DragEndedEvent.AddListener(() =>
        {
            if (babyCry.Node.Active) return;
            Sounds.Whoosh.Play();
            Sounds.BabyLaugh.Play(0.9f);
        });
        stage.Stand(Stock.Duck, -400, -630, height: 150).Named("duck").Decoy(Sounds.Squeak);

        // While the teddy is away his hand goes after it, as far as a small arm can.
        var arm = figure.RightArm;
        figure.Node.EachFrame(() =>
        {
            var toward = toy.Node.WorldPosition - arm.WorldPosition;
            var aim = toy.dragging ? Math.Clamp(toward.Angle + 90, 0, ArmReach) : 0;
            arm.Rotation = float.Lerp(arm.Rotation > 180 ? arm.Rotation - 360 : arm.Rotation, aim, 0.2f);
        });

        // The tick comes on the wall, above the baby and clear of Mum.
        stage.Group("rules", (-180, 150)).Add(new Level340
        {
            toy = toy, babyFace1 = babyFace1, babyFace2 = babyFace2, baby = baby,
            babyArm = arm, babyCry = babyCry, momFace1 = momFace1, momFace2 = momFace2,
        });
    }
}
