namespace Zorvik.Levels;

/// <summary>The picture is nailed through its frame and hangs on its side; only the phone can be turned instead.</summary>
sealed class Level141Scene : LevelScene
{
    static readonly Vec Wall = (-150, 40);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (330, 250), height: 330).Decoy(Sounds.Knock);
        stage.Stand(Drawn.Prop.Rug, -60, stage.Floor - 120, height: 90);

        // The frame lies on its side: its house stands on the left edge, and its wood rim runs down the left.
        // It hangs below the top of the wall and clear of the window.
        var frame = stage.Picture(Drawn.Level141.Painting, Wall, height: 420).Rotated(-90).Trigger(0.9f);
        var nail = stage.Picture(Drawn.Level141.Nail, Wall + (0, 150), height: 36);
        foreach (var side in new[] { -1, 1 }) stage.Stroke(Palette.Ink, nail.Node.Position, Wall + (side * 90, 122), 6);
        nail.Node.BringToFront();
        frame.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(frame.Node)) frame.PunchRotation(4, 0.4f);
        });
        var shine = frame.Group("shine").Hidden();
        foreach (var (spot, size) in new (Vec, float)[] { ((200, 150), 110), ((-190, -140), 80) })
            shine.Picture(Drawn.Prop.Sparkle, spot, height: size);

        stage.Stand(Drawn.Prop.Stool, -350, stage.Floor - 150, height: 230);
        var hammer = stage.Picture(Stock.Hammer, (-350, stage.Floor + 110), height: 150).Rotated(20).Named("hammer")
            .Draggable().Homing();
        hammer.WhenPressed(() => hammer.Wiggle(Sounds.Knock));

        var (puzzled, pleased, giddy) = (Cast.Girl.Look(Mood.Thinking, Pose.Think),
            Cast.Girl.Look(Mood.Laughing, Pose.Cheer), Cast.Girl.Look(Mood.Dizzy, Pose.Shrug));
        var scared = Cast.Girl.Look(Mood.Scared, Pose.Shrug);
        var girl = stage.Stand(puzzled, 300, stage.Floor - 170, height: 600).Decoy(Sounds.Groan);
        // The hammer only rattles the frame: the nail is in to stay, and the girl flinches at every knock.
        hammer.Trigger(0.6f).MeetsOnly(frame).WhenTouched(_ =>
        {
            Sounds.Knock.Play();
            frame.Wiggle();
            nail.Wiggle();
            if (GameManager.orientation == DeviceOrientation.LandscapeLeft) return;
            var before = girl.Sprite == scared ? puzzled : girl.Sprite;
            girl.Sprite = scared;
            new Sequence().Wait(1.6f).Call(() =>
            {
                if (girl.Sprite == scared) girl.Sprite = before;
            });
        });
        var was = DeviceOrientation.Portrait;
        girl.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was) return;
            was = now;
            var straight = now == DeviceOrientation.LandscapeLeft;
            girl.Sprite = straight ? pleased : now is DeviceOrientation.Portrait or DeviceOrientation.Unknown ? puzzled : giddy;
            shine.Active = straight;
            if (straight) Sounds.Sparkle.Play();
        });

        // The tick comes up between the picture and the rug, clear of both and of the girl.
        stage.Group("verdict", (-60, -330)).Add(new Level141());
    }
}
