namespace Zorvik.Levels;

/// <summary>
/// A girl sulks in the park, and neither an ice cream nor a lollipop will do. What turns a frown upside down is a
/// stroke upwards across her face, which lifts the corners of her mouth.
/// </summary>
sealed class Level342Scene : LevelScene
{
    const float GirlX = -60, Height = 640;
    static readonly Person Girl = Cast.Girl;

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (330, 360), height: 160).Named("sun").Decoy(Sounds.Sparkle);
        stage.Stand(Drawn.Prop.Tree, -360, -430, height: 560).Named("tree").Decoy(Sounds.Wind);
        var cloud = stage.Picture(Stock.Cloud, (-60, 330), height: 150).Named("cloud").Decoy(Sounds.Wind);
        cloud.MoveX(60, 4).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        var girl1 = stage.Stand(Girl.Look(Mood.Sad, Pose.Stand), GirlX, -640, height: Height).Named("girl")
            .PressedWithin(0.7f);
        girl1.WhenPressed(() =>
        {
            girl1.Wiggle(Sounds.Grumble);
            Sounds.Nope.Play(0.3f);
        });
        var swipe = girl1.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 30, angleMax = 150, dragSize = 140 }],
        });
        var girl2 = stage.Stand(Girl.Look(Mood.Laughing, Pose.Cheer), GirlX, -640, height: Height).Named("happy girl")
            .Hidden();
        girl2.WhenShown(() =>
        {
            girl2.JumpTo(girl2.Node.Position, 80, 0.5f);
            Sounds.Giggle.Play(0.2f);
        });

        // Treats only make her turn away, with a shake of the head.
        foreach (var (treat, x, sound) in new[] { (Stock.IceCream, 180f, Sounds.Nope), (Stock.Lollipop, 380f, Sounds.Grumble) })
            stage.Stand(treat, x, -640, height: 170).Draggable().Homing().Rebuffed(girl1, sound);

        // The tick comes in the sky, left of her.
        stage.Group("rules", (-300, 170)).Add(new Level342
        {
            swoshAudio = Sounds.Swish, girl1 = swipe, girl2 = girl2,
        });
    }
}
