namespace Zorvik.Levels;

/// <summary>
/// A girl wants the rug rolled up for cleaning day, and the sofa stands on its far end. One stroke along the rug rolls
/// up its free half; the roll then bumps into the sofa's feet until the sofa is lifted high off the rug.
/// </summary>
sealed class Level382Scene : LevelScene
{
    const float RugY = Stage.Ground + 70;

    /// <summary>Where the sofa is clear of the rug, as the rules have it.</summary>
    const float LiftedHeight = -80;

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

        // The sofa stands on the far end; it can be lifted once the rug has been rolled up to it. It keeps to the
        // room, clear of the girl. Slid along, its feet drag on the rug and it creaks back to its place; lifted high
        // off the rug and let go there, it is held up until the rug is rolled away from under it.
        var sofaHome = new Vec(250, RugY + 120);
        var sofa = stage.Picture(Drawn.Level382.Sofa, sofaHome, height: 220).Named("sofa");
        var range = stage.Group("sofa range", (100, sofaHome.Y + 280), (400, 560));
        var lift = sofa.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range, Enabled = false });
        lift.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(sofa.Node);
            if (sofa.Node.Pivot != Vec.Half) SetDown();
            sofa.Node.Rotation = 0;
            Sounds.Creak.Play();
        });
        lift.DragEndedEvent.AddListener(() =>
        {
            if (roll.Node.Active) return;
            if (sofa.Node.Y > LiftedHeight)
            {
                sofa.Node.PunchScale(0.04f, 1, 3);
                return;
            }
            sofa.MoveTo(sofaHome, 0.7f).Ease(Ease.OutQuad).OnComplete(() => Sounds.Thud.Play());
            sofa.Node.PunchRotation(5, 1);
            half.Node.PunchPosition((14, 0), 1, 5);
            Sounds.Creak.Play();
        });
        // Before the roll has reached it, the sofa answers a press or a drag: it creaks, its near end comes up a
        // little while it is held, and it drops back onto the rug with a thud, too heavy while the rug is all under it.
        var heave = sofa.Holdable();
        void SetDown() => (sofa.Node.Pivot, sofa.Node.Position, sofa.Node.Rotation) = (Vec.Half, sofaHome, 0);
        var heaving = false;
        heave.onPress.AddListener(() =>
        {
            if (lift.Enabled || heaving) return;
            heaving = true;
            Sounds.Creak.Play();
            sofa.Node.Pivot = (0.9f, 0);
            sofa.Node.Position = sofaHome + (0.4f * sofa.Node.Size.X, -0.5f * sofa.Node.Size.Y);
            sofa.RotateTo(-7, 0.25f).Ease(Ease.OutQuad);
            sofa.Node.After(0.7f, () => heaving = false);
        });
        sofa.EachFrame(() =>
        {
            if (sofa.Node.Pivot == Vec.Half || heaving || heave.isPressing || Tweens.IsTweening(sofa.Node)) return;
            sofa.RotateTo(0, 0.3f).Ease(Ease.OutBounce).OnComplete(() =>
            {
                SetDown();
                Sounds.Thud.Play();
                half.Node.PunchPosition((10, 0), 0.5f, 4);
            });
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
            // With the rug out of the way, the sofa is set down on the bare floor, clear of the roll and the girl.
            lift.Enabled = false;
            var floorAt = new Vec(Math.Clamp(sofa.Node.X, -100, roll.Node.X - 260), Stage.Ground + 110);
            sofa.MoveTo(floorAt, 0.7f).Ease(Ease.OutBounce).OnComplete(() => Sounds.Thud.Play());
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        stage.Add(new Level382
        {
            katlaAudio = Sounds.Slide, carpet1 = stroke1, carpet2 = stroke2, carpet3 = roll.Node, sofa = sofa.Node,
        });
    }
}
