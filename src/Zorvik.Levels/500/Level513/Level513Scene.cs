namespace Zorvik.Levels;

/// <summary>
/// In the forest, a boy has come to see a monkey, but it hides in the leaves of a big tree: only its tail hangs out,
/// and its eyes peek out now and then. He has brought three gifts. Each opens with its lid flying off, and holds a
/// banana; carried up into the leaves, it is eaten, and its peel drops to the ground. After the third, the monkey
/// comes down to the boy. The tree shaken by a tap only rustles, and the monkey giggles; a banana offered to the boy
/// is not for him.
/// </summary>
sealed class Level513Scene : LevelScene
{
    const float BoxHeight = 190;
    static readonly Vec TreeAt = (-250, 0), PeelFrom = (-190, 60), MonkeyFrom = (-170, 90), MonkeyTo = (270, -600);
    static readonly float[] BoxXs = [-150, 10, 170];
    static readonly Vec[] PeelsLie = [(-330, -640), (-200, -665), (-430, -600)];

    protected override void Build(Stage stage)
    {
        var forest = stage.Backdrop(Drawn.Backdrop.Forest);
        forest.Picture(Stock.Bird, (330, 360), height: 90).Named("bird").Decoy(Sounds.Chirp);

        // The tree and the monkey in its leaves, of which only the tail and the eyes show.
        var tree = forest.Picture(Drawn.Level513.Tree, TreeAt + (0, -120), height: 900).Named("tree");
        var tail = forest.Picture(Drawn.Level513.Tail, (-95, -40), height: 200).Named("tail").Pivoted((0.5f, 1));
        tail.Node.Y = -190;
        var leaves = forest.Group("leaves", TreeAt + (0, 180), (600, 520));
        var peek = leaves.Picture(Drawn.Level513.Peek, (90, -150), height: 80).Named("eyes");
        peek.TakesPresses = false;
        var monkey = forest.Picture(Stock.Monkey, MonkeyFrom, height: 200).Named("monkey").Hidden();
        var landing = forest.Group("monkey landing", MonkeyTo);

        // Its peels, which fall from the leaves and then lie about under the tree.
        var peel = forest.Picture(Drawn.Level513.Peel, PeelFrom, height: 90).Named("peel").Hidden();
        peel.TakesPresses = false;
        var peelLands = forest.Group("peel lands", (PeelFrom.X, -640));
        var lying = PeelsLie.Select((at, i) =>
        {
            var lies = forest.Picture(Drawn.Level513.Peel, at, height: 70).Rotated(20 - 25 * i).Named("lying peel").Hidden();
            lies.TakesPresses = false;
            return lies;
        }).ToArray();

        // The boy, who has come to see it.
        var boy = forest.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), 400, height: 400).Named("boy").Mirrored();
        var glad = forest.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Cheer), 400, height: 400).Named("glad boy").Mirrored().Hidden();

        // The three gifts, each with its banana inside and its lid on top.
        var range = stage.Group("drag range", (0, -100), (960, 1160));
        var (boxes, lids, bananas) = (new ButtonExtended[3], new Node[3], new Node[3]);
        var trigger = leaves.Trigger(1).MeetsOnly();
        for (var i = 0; i < BoxXs.Length; i++)
        {
            var x = BoxXs[i];
            var gift = forest.Group("gift", (x, -660), (BoxHeight, BoxHeight)).Standing();
            gift.Picture(Drawn.Gift.Box, (0, BoxHeight / 2), height: BoxHeight).Named("gift box");
            var banana = forest.Picture(Stock.Banana, (x, -660 + BoxHeight * 0.58f), height: 130).Named("banana")
                .Tagged("Object").Rotated(-20).Hidden().Trigger(0.6f).MeetsOnly(leaves);
            banana.Carried(range, homeSeconds: 0.5f).DragStartedEvent.AddListener(Sounds.Swish.Play);
            var lid = forest.Picture(Drawn.Gift.Lid, (x, -660 + BoxHeight / 2), height: BoxHeight).Named("lid");
            lid.TakesPresses = false;
            (boxes[i], lids[i], bananas[i]) = (gift.Holdable(), lid.Node, banana.Node);
            boxes[i].onPress.AddListener(() =>
            {
                if (!lid.Node.Active || Tweens.IsTweening(lid.Node)) return;
                Sounds.Gift.Play();
                lid.Node.RotateTo(Dice.Range(-40f, 40f), 1.5f);
                banana.PopIn(0.4f);
            });
        }
        leaves.Get<Collider>().Meets = other => bananas.Contains(other.Node);

        // Offered to the boy, a banana is not for him: he points up at the tree.
        var shrugging = 0.0;
        boy.Trigger(0.6f).MeetsOnly(bananas).WhenTouched(_ =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Calm, Pose.Point);
            shrugging = Clock.Time + 1.2;
            Sounds.Nope.Play();
        });
        boy.WhenPressed(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Sad, Pose.Point);
            shrugging = Clock.Time + 1.2;
            Sounds.Grumble.Play();
        });
        boy.EachFrame(() =>
        {
            if (shrugging > 0 && Clock.Time > shrugging)
            {
                shrugging = 0;
                boy.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Think);
            }
        });

        // The tree only rustles, and the monkey in it giggles and hides its tail for a moment.
        var hiding = 0.0;
        void Rustle()
        {
            if (monkey.Node.Active) return;
            if (!Tweens.IsTweening(tree.Node)) tree.Node.PunchScale(0.03f, 0.6f);
            Sounds.Rub.Play();
            Sounds.Giggle.Play(0.3f);
            hiding = Clock.Time + 1.4;
        }
        tree.WhenPressed(Rustle);
        leaves.WhenPressed(Rustle);
        tail.WhenPressed(Rustle);
        tail.EachFrame(() =>
        {
            var swing = 8 * MathF.Sin((float)Clock.Time * 2.2f);
            tail.Node.Rotation = swing;
            tail.Node.Active = !monkey.Node.Active && Clock.Time > hiding;
            // The eyes peek out for a while, then hide again.
            peek.Node.Active = !monkey.Node.Active && Clock.Time > hiding && Clock.Time % 4 < 2.6;
        });

        // A banana taken into the leaves is eaten, and its peel comes down to lie under the tree.
        var (dropped, wasFalling) = (0, false);
        leaves.WhenTouched(other =>
        {
            if (!bananas.Contains(other.Node)) return;
            Sounds.Munch.Play();
            if (!Tweens.IsTweening(tree.Node)) tree.Node.PunchScale(0.04f, 0.5f);
        });
        forest.EachFrame(() =>
        {
            var falling = peel.Node.Active;
            if (wasFalling && !falling && dropped < lying.Length)
            {
                lying[dropped++].PopIn(0.2f);
                Sounds.Slide.Play();
            }
            wasFalling = falling;
            if (falling) peel.Node.Rotation = (float)(Clock.Time * 300 % 360);
        });

        // The monkey comes down, and the boy is delighted.
        monkey.WhenShown(() =>
        {
            monkey.Node.BringToFront();
            Sounds.Jump.Play();
            Sounds.Giggle.Play(0.9f);
        });
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            monkey.Node.PunchScale(0.1f, 0.6f);
        });

        forest.Group("rules", (150, 260)).Add(new Level513
        {
            _giftBoxes = boxes, _lids = lids, _bananas = bananas, _tree = trigger.Relay(), _monkey = monkey.Node,
            _monkeyLastPos = landing, _boy = [boy.Node, glad.Node], _bananaPeal = peel.Node, _bananaPealLastPos = peelLands,
        });
    }
}
