namespace Zorvik.Levels;

/// <summary>
/// The counter goes from five straight to seven, however it is pressed. The boy doing a handstand and the picture
/// hung upside down say how a six is still to be had: count to nine and turn the phone over.
/// </summary>
sealed class Level190Scene : LevelScene
{
    static readonly Vec Counter = (0, 160);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var frame = stage.Picture(Stock.FramedPicture, (-300, 360), height: 170).Named("picture").Rotated(180)
            .Decoy(Sounds.Creak);
        var board = stage.Card(Counter, (440, 250)).Named("counter");
        var face = board.Node.Children[0].Get<Image>();
        var numField = board.Label("0", size: 190, box: (380, 230));
        var down = stage.TextKey("down", "−", Counter + (-350, 0), (170, 170), Palette.Coral, fontSize: 110);
        var up = stage.TextKey("up", "+", Counter + (350, 0), (170, 170), Palette.Leaf, fontSize: 110);

        var handstand = Cast.Boy.Look(Mood.Happy, Pose.Cheer);
        var boy = stage.Picture(handstand, (250, -375), height: 430).Named("boy").Rotated(180).PressedWithin(0.6f);
        boy.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(boy.Node)) boy.PunchPosition((0, 30), 0.5f, swings: 3);
            Sounds.Giggle.Play();
        });
        stage.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), -300, -600, height: 190).Named("cat").Decoy(Sounds.Meow);

        var rules = stage.Group("rules", (-150, -330));
        var level = rules.Add(new Level190 { numField = numField, up = up, down = down, tickSpot = rules });

        // The jump over six is seen: the counter shudders with a boing.
        var shown = 0;
        board.EachFrame(() =>
        {
            if (Math.Abs(level.num - shown) == 2) board.Wiggle(Sounds.Boing);
            shown = level.num;
        });
        stage.WhenWon(() =>
        {
            face.Color = Color.Hex(0xD4F0E0);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Ding.Play();
        });
    }
}
