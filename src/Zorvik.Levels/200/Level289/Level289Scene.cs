namespace Zorvik.Levels;

/// <summary>
/// A boy and a girl wave to each other across a gorge with a river at its bottom. At the boy's feet lies a log,
/// a little too short to reach across: dropped over the gorge, it falls into the river and drifts back. Spread with
/// two fingers, it grows long enough, and laid over the gorge it makes a bridge on which the two meet.
/// </summary>
sealed class Level289Scene : LevelScene
{
    const float BankY = -215, GapHalf = 135, RiverY = -640, LogWidth = 240, LogHeight = 80, Meeting = 75;
    static readonly Vec LogHome = (-320, BankY + LogHeight / 2 - 8);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Leaf };
    static readonly Person Girl = Cast.Girl;

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (350, 370), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (-320, 400), height: 130).Named("cloud").Decoy(Sounds.Wind);
        stage.Picture(Drawn.Level289.Gorge, (0, BankY - 235), width: 1000).Named("gorge");
        var river = stage.Group("river", (0, RiverY), (2 * GapHalf, 100));
        river.WhenPressed(() => Sounds.Splash.Play());

        var boy = stage.Stand(Boy.Look(Mood.Sad, Pose.Stand), -400, BankY - 5, height: 380).Named("boy");
        var girl = stage.Stand(Girl.Look(Mood.Happy, Pose.Wave), 400, BankY - 5, height: 370).Named("girl").Mirrored();
        boy.WhenPressed(() =>
        {
            boy.Wiggle(Sounds.Groan);
            boy.Sprite = Boy.Look(Mood.Sad, Pose.Shrug);
            boy.After(1.2f, () => boy.Sprite = LevelOutcome.Current.IsWon ? boy.Sprite : Boy.Look(Mood.Sad, Pose.Stand));
        });
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));
        var boyEnd = stage.Group("boy's end", (-Meeting, BankY + LogHeight - 20));
        var girlEnd = stage.Group("girl's end", (Meeting, BankY + LogHeight - 20));
        var heart = stage.Picture(Stock.RedHeart, (0, 330), height: 160).Named("heart").Scaled(0.3f).Hidden();
        heart.WhenShown(() =>
        {
            Sounds.Kiss.Play();
            Sounds.Cheer.Play(0.4f);
        });

        var log = stage.Picture(Drawn.Level289.Log, LogHome, width: LogWidth).Named("log").Draggable()
            .With(new PinchableItem { scaleMin = 1, scaleMax = 1.6f }).Trigger(0.9f);
        var spot = stage.Group("gap", (0, BankY + 10), (2 * GapHalf - 40, 120)).Trigger(1).MeetsOnly(log);
        log.MeetsOnly(spot);
        var relay = log.Relay();
        var (drag, pinch) = (log.Get<DraggableItem>(), log.Get<PinchableItem>());
        drag.DragStartedEvent.AddListener(Sounds.Rub.Play);

        // Let go over the gorge, a short log first lies across it, caught by one end on the far edge, and tips
        // until it slips off into the river; it bobs there a moment before the river carries it back to the boy.
        // Let go anywhere else, it slides back to the boy's feet.
        void Hold(bool held) => drag.Enabled = pinch.Enabled = !held;
        Vec Home() => LogHome + (0, LogHeight / 2 * (log.Node.Scale.Y - 1));
        void Splash()
        {
            var node = log.Node;
            Sounds.Splash.Play();
            boy.Wiggle(Sounds.Groan);
            log.PunchPosition((0, 18), 0.7f, swings: 3).OnComplete(() => log.FadeTo(0, 0.25f).OnComplete(() =>
            {
                node.Position = Home();
                node.Opacity = 1;
                log.PopIn(0.3f).OnStart(Sounds.Pop.Play).OnComplete(() => Hold(false));
            }));
        }
        void Plunge(float seconds)
        {
            log.MoveY(RiverY, seconds).Ease(Ease.InQuad).OnComplete(Splash);
            log.RotateTo(0, seconds);
        }
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!relay.Enabled) return;
            var node = log.Node;
            if (MathF.Abs(node.X) >= GapHalf)
            {
                // A pinch at the boy's feet lets go of it too, where it lies.
                if ((node.Position - Home()).Length < 40) return;
                Hold(true);
                log.MoveTo(Home(), 1).Ease(Ease.InOutQuad).OnComplete(() =>
                {
                    Sounds.Thud.Play();
                    Hold(false);
                });
                return;
            }
            Hold(true);
            var ledge = BankY + LogHeight / 2 * node.Scale.Y - 8;
            // One large enough to span the gorge falls straight, to be met on its way down by the gap.
            if (node.Y < ledge - 40 || node.Scale.X >= 1.4f)
            {
                Plunge(0.15f + (node.Y - RiverY) / 1800);
                return;
            }
            // The far edge holds it by one end, on the side away from where it was let go.
            var side = node.X <= 0 ? 1 : -1;
            var pivot = new Vec(side * GapHalf, ledge);
            var arm = new Vec(-side * (LogWidth / 2 * node.Scale.X - 14), 0);
            log.MoveTo(pivot + arm, 0.15f + MathF.Max(0, node.Y - ledge) / 1800).Ease(Ease.InQuad).OnComplete(() =>
            {
                Sounds.Thud.Play();
                log.RotateTo(side * 16, 1).Ease(Ease.InQuad)
                    .OnUpdate(() => node.Position = pivot + arm.Rotate(node.Rotation))
                    .OnComplete(() => Plunge(0.35f));
            });
        });

        // Once the log lies across, they walk onto it to meet in the middle.
        spot.WhenTouched(_ =>
        {
            Tweens.Kill(log.Node);
            log.Node.Opacity = 1;
            log.Node.Rotation = 0;
            boy.Sprite = Boy.Look(Mood.Happy, Pose.Walk);
            girl.Sprite = Girl.Look(Mood.Happy, Pose.Walk);
            Sounds.Steps.Play(0.2f);
        });

        // The tick comes in the sky, left of the heart.
        stage.Group("rules", (-300, 130)).Add(new Level289
        {
            heart = heart.Node, swipeSound = Sounds.Whoosh, boy = boy, girl = girl,
            boyHappy = Boy.Look(Mood.InLove, Pose.Cheer), girlHappy = Girl.Look(Mood.InLove, Pose.Cheer),
            boyEndPos = boyEnd, girlEndPos = girlEnd, log = relay,
        });
    }
}
