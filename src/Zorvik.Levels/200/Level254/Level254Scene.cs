namespace Zorvik.Levels;

/// <summary>
/// A kickabout on the meadow, and the boy in coral is losing three to five to the girl in blue, who keeps goal and
/// catches every shot. The score is kept on a wooden board, under a shirt of each team's colour, by two number plates
/// that only hang on hooks: they sway in the breeze, and carried off they slide back. The three carried onto the five
/// makes them trade hooks.
/// </summary>
sealed class Level254Scene : LevelScene
{
    const float HookY = 294, HookX = 160, PlateHeight = 250;
    static readonly Vec BallAt = (-120, -615), KeeperAt = (285, -560);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Coral };
    static readonly Person Keeper = Cast.Girl with { Top = Palette.Sky, Shoes = Palette.Ink };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Cloud, (410, 450), height: 90).Decoy(Sounds.Wind);
        var board = meadow.Stand(Drawn.Level254.Scoreboard, 0, -380, height: 800).Named("scoreboard");
        board.Decoy(Sounds.Knock);
        // Each side of the board is headed by its team's shirt.
        foreach (var (x, colour) in new[] { (-HookX, Palette.Coral), (HookX, Palette.Sky) })
            meadow.Picture(Drawn.Level254.Shirt, (x, 362), height: 76).Tinted(colour).Named("team shirt");

        var goal = meadow.Stand(Drawn.Level254.Goal, KeeperAt.X, KeeperAt.Y - 10, height: 290).Named("goal").Trigger(1);
        var keeper = meadow.Stand(Keeper.Look(Mood.Sly, Pose.HandsOnHips), KeeperAt.X, KeeperAt.Y, height: 390)
            .Named("keeper").Mirrored();
        keeper.WhenPressed(() => keeper.Wiggle(Sounds.Giggle));
        var boy = meadow.Stand(Boy.Look(Mood.Sad, Pose.Stand), -330, -650, height: 420).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        // A shot at goal is no use: let go anywhere, or carried into the net, the ball is kicked at the goal, and the
        // keeper leaps, catches it and rolls it back to the boy's feet.
        var ball = stage.Picture(Stock.SoccerBall, BallAt, height: 120).Named("ball").Draggable();
        var kick = ball.Get<DraggableItem>();
        ball.Trigger(0.6f).MeetsOnly(goal);
        var saving = false;
        void Save(bool kicked)
        {
            if (saving) return;
            saving = true;
            kick.Disable();
            Sounds.Thud.Play();
            keeper.Sprite = Keeper.Look(Mood.Laughing, Pose.Cheer);
            keeper.JumpTo(KeeperAt, 60, 0.4f);
            var hands = KeeperAt + (0, 300);
            var shot = kicked ? ball.JumpTo(hands, 140, 0.35f) : (Tween)ball.MoveTo(hands, 0.25f);
            shot.OnComplete(() =>
            {
                Sounds.Giggle.Play();
                ball.RotateTo(360, 0.7f).Relative();
                ball.MoveTo(BallAt, 0.7f).OnComplete(() =>
                {
                    kick.Enable();
                    saving = false;
                });
            });
            boy.Sprite = Boy.Look(Mood.Crying, Pose.Stand);
            boy.After(1.2f, () =>
            {
                boy.Sprite = Boy.Look(Mood.Sad, Pose.Stand);
                keeper.Sprite = Keeper.Look(Mood.Sly, Pose.HandsOnHips);
            });
        }
        goal.MeetsOnly(ball).WhenTouched(_ => Save(kicked: false));
        kick.DragEndedEvent.AddListener(() => Save(kicked: true));

        var three = Plate(stage, "three", "3", -HookX);
        var five = Plate(stage, "five", "5", HookX);
        three.Trigger(0.7f).MeetsOnly(five);
        five.Trigger(0.7f).MeetsOnly(three).Relay();

        var rules = stage.Group("rules", (0, -330));
        rules.Add(new Level254
        {
            happySound = Sounds.Cheer, kid = boy, kidHappySprite = Boy.Look(Mood.Laughing, Pose.Cheer),
            five = five.Get<DraggableItem>(), three = three.Get<DraggableItem>(), tickAt = rules,
        });
        stage.WhenWon(() =>
        {
            keeper.Sprite = Keeper.Look(Mood.Surprised, Pose.Shrug);
            boy.JumpTo(boy.Node.Position, 50, 0.6f, jumps: 2);
        });
    }

    /// <summary>A number plate hanging by its string from a hook, and swaying a little now and then.</summary>
    static Image Plate(Stage stage, string name, string digit, float x)
    {
        var plate = stage.Picture(Drawn.Level254.Plate, (x, HookY), height: PlateHeight).Named(name)
            .Pivoted((0.5f, 1 - 8f / 260));
        plate.Label(digit, (0, -PlateHeight * 147 / 260), size: 150, box: (150, 170));
        var drag = plate.Draggable().Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() =>
        {
            plate.Node.Rotation = 0;
            Sounds.Creak.Play();
        });
        drag.DragEndedEvent.AddListener(Sounds.Swish.Play);
        void Sway()
        {
            if (!Tweens.IsTweening(plate.Node) && drag.Enabled) plate.PunchRotation(4, 1.4f, swings: 3);
            plate.After(x < 0 ? 2.6f : 3.1f, Sway);
        }
        plate.After(x < 0 ? 0.8f : 1.9f, Sway);
        return plate;
    }
}
