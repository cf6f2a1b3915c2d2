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

        // Let go, the log drops onto the bank below it, or into the river, which carries it back to the boy.
        void Hold(bool held) => drag.Enabled = pinch.Enabled = !held;
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!relay.Enabled) return;
            var node = log.Node;
            var overGorge = MathF.Abs(node.X) < GapHalf;
            var rest = overGorge ? RiverY : BankY + LogHeight / 2 * node.Scale.Y - 8;
            if (node.Y <= rest + 1) return;
            Hold(true);
            var fall = log.MoveY(rest, 0.15f + (node.Y - rest) / 1800).Ease(Ease.InQuad);
            fall.OnComplete(() =>
            {
                if (!overGorge)
                {
                    Sounds.Thud.Play();
                    Hold(false);
                    return;
                }
                Sounds.Splash.Play();
                boy.Wiggle(Sounds.Groan);
                log.PunchPosition((0, 18), 0.8f, swings: 3).OnComplete(() => log.FadeTo(0, 0.3f).OnComplete(() =>
                {
                    node.Position = LogHome + (0, LogHeight / 2 * (node.Scale.Y - 1));
                    node.Opacity = 1;
                    log.PopIn(0.35f).OnStart(Sounds.Pop.Play).OnComplete(() => Hold(false));
                }));
            });
        });

        // Once the log lies across, they walk onto it to meet in the middle.
        spot.WhenTouched(_ =>
        {
            Tweens.Kill(log.Node);
            log.Node.Opacity = 1;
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
