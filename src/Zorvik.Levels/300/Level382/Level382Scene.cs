namespace Zorvik.Levels;

/// <summary>
/// A girl wants the rug rolled up for cleaning day, and the sofa stands on its far end. One stroke along the rug rolls
/// up its free half; the roll then bumps into the sofa's feet until the sofa is lifted high off the rug.
/// </summary>
sealed class Level382Scene : LevelScene
{
    const float RugY = Stage.Ground + 70;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Calm, Pose.Point), -390, height: 460).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        var flat = stage.Picture(Drawn.Level382.Rug, (20, RugY), width: 760).Named("rug");
        var stroke1 = flat.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -45, angleMax = 45, dragSize = 160 }],
        });
        var half = stage.Picture(Drawn.Level382.RugHalf, (200, RugY + 14), width: 437).Named("half rolled rug").Hidden();
        var stroke2 = half.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -45, angleMax = 45, dragSize = 160 }],
            Enabled = false,
        });
        var roll = stage.Picture(Drawn.Level382.RugRoll, (330, RugY + 40), height: 150).Named("rolled rug").Hidden();
        roll.TakesPresses = false;
        half.WhenShown(() => half.Node.PunchScale(0.05f, 0.5f));

        // The sofa stands on the far end; it can be lifted once the rug has been rolled up to it, and drops where let go.
        var sofaHome = new Vec(250, RugY + 120);
        var sofa = stage.Picture(Drawn.Level382.Sofa, sofaHome, height: 220).Named("sofa");
        var range = stage.Group("sofa range", (0, 20), (900, 1000));
        var lift = sofa.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range, Enabled = false });
        lift.DragStartedEvent.AddListener(() => Sounds.Creak.Play());
        lift.DragEndedEvent.AddListener(() =>
        {
            var floor = sofa.Node.X > -60 && !roll.Node.Active ? sofaHome.Y : Stage.Ground + 110;
            if (sofa.Node.Y > floor) sofa.Node.MoveY(floor, 0.5f).Ease(Ease.OutBounce).OnComplete(() => Sounds.Thud.Play());
        });
        sofa.WhenPressed(() =>
        {
            if (!lift.Enabled) sofa.Wiggle(Sounds.Creak);
        });
        // The roll bumps into the sofa's feet while the sofa stands on it.
        half.WhenPressed(() =>
        {
            if (stroke2.Enabled) return;
            half.Node.PunchPosition((16, 0), 1, 6);
            sofa.Node.PunchRotation(6, 1);
            Sounds.Thud.Play();
        });

        stage.WhenWon(() =>
        {
            roll.Node.PunchScale(0.08f, 0.6f);
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        stage.Add(new Level382
        {
            katlaAudio = Sounds.Slide, carpet1 = stroke1, carpet2 = stroke2, carpet3 = roll.Node, sofa = sofa.Node,
        });
    }
}
