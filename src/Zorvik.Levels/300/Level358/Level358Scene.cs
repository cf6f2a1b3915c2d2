namespace Zorvik.Levels;

/// <summary>
/// Grape juice floats on milk in a shaker whose lid only sits on top: it clicks shut while it is pressed and pops up
/// again when let go. Shaken with a hand on the lid, the two mix; shaken without, the kitchen turns purple.
/// </summary>
sealed class Level358Scene : LevelScene
{
    const float TableTop = -345, ShakerX = -40, BoyX = 350, Tall = 480;
    static readonly Vec LidShut = (ShakerX, TableTop + 525), LidLoose = (ShakerX + 14, TableTop + 553);
    const float LidTilt = -11;

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        stage.Stand(Drawn.Prop.Table, -90, -680, height: 330).Named("table");
        var boy = stage.Stand(Cast.Boy.Look(Mood.Hungry, Pose.Stand), BoyX, -660, height: 560).Named("boy")
            .PressedWithin(0.7f);
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        var shaker = stage.Stand(Drawn.Level358.Shaker, ShakerX, TableTop, height: Tall).Trigger(0.9f);
        shaker.WhenPressed(() =>
        {
            Sounds.Pour.Play();
            if (!Tweens.IsTweening(shaker.Node)) shaker.PunchRotation(5, 1.1f, swings: 4);
        });
        var mixed = stage.Stand(Drawn.Level358.ShakerMixed, ShakerX, TableTop, height: Tall).Hidden();

        // Grapes and milk are already in; more of either, brought to the shaker, only rocks it with its own sound.
        stage.Stand(Stock.Grapes, -395, TableTop, height: 130).Draggable().Homing()
            .Rebuffed(shaker, Sounds.Squeak).Decoy(Sounds.Squeak);
        stage.Stand(Stock.GlassOfMilk, 175, TableTop, height: 150).Draggable().Homing()
            .Rebuffed(shaker, Sounds.Drip).Decoy(Sounds.Drip);

        // A spoon can't get past the lid, and the layers stay as they are.
        stage.Stand(Stock.Spoon, -255, TableTop, height: 170).Rotated(-8).Draggable().Homing()
            .Rebuffed(shaker, Sounds.Knock).Decoy(Sounds.Click);

        var lid = stage.Picture(Drawn.Level358.Lid, LidLoose, height: 106).Rotated(LidTilt);
        var btn = lid.Holdable();
        btn.onPress.AddListener(() =>
        {
            Sounds.Click.Play();
            lid.MoveTo(LidShut, 0.08f);
            lid.RotateTo(0, 0.08f);
        });
        // Let go, it springs up off the shaker and rocks before it settles, loose again; the boy looks up at it.
        var hungry = boy.Sprite;
        var looking = Cast.Boy.Look(Mood.Surprised, Pose.Stand);
        btn.onRelease.AddListener(() =>
        {
            Sounds.Boing.Play();
            Tweens.Kill(lid.Node);
            lid.JumpTo(LidLoose, 110, 0.55f);
            lid.RotateTo(LidTilt, 0.2f).OnComplete(() => lid.PunchRotation(14, 0.7f, swings: 3));
            if (boy.Sprite != hungry) return;
            boy.Sprite = looking;
            boy.After(1.1f, () =>
            {
                if (boy.Sprite == looking) boy.Sprite = hungry;
            });
        });

        // Shaken with the lid loose, the lid flies and the drink lands everywhere, the boy included.
        Node[] splash =
        [
            kitchen.Picture(Drawn.Level358.Splash, (-300, 250), height: 220).Rotated(20).Hidden().Node,
            kitchen.Picture(Drawn.Level358.Splash, (120, 330), height: 170).Rotated(-35).Hidden().Node,
            stage.Picture(Drawn.Level358.Splash, (ShakerX, TableTop + 20), height: 150).Sized((440, 90)).Hidden().Node,
            stage.Picture(Drawn.Level358.Splash, (BoyX - 10, -150), height: 130).Hidden().Node,
        ];
        foreach (var drop in splash) drop.WhenShown(() => drop.PopIn(0.3f));
        splash[0].WhenShown(() =>
        {
            Tweens.Kill(lid.Node);
            lid.MoveTo((-420, 420), 0.6f).Ease(Ease.OutQuad);
            lid.RotateTo(-200, 0.6f);
            boy.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Shrug);
        });

        mixed.WhenShown(() =>
        {
            mixed.PunchScale(0.08f, 0.6f);
            Sounds.Fizz.Play(0.3f);
        });

        // The tick comes high in the kitchen, between the shaker and the boy.
        var level = stage.Group("rules", (250, 300)).With(new ShakeDetector());
        level.Add(new Level358
        {
            shakeAudio = Sounds.Rattle, splashAudio = Sounds.Splash, bottle = shaker.Node, bottlePurple = mixed.Node,
            splash = splash, btn = btn,
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Yum.Play(0.6f);
        });
    }
}
