namespace Zorvik.Levels;

/// <summary>
/// A girl has set a big bow on its stand, aimed along a dotted line at a target on a pole, and a wedge of cheese is
/// stuck on the target. A hungry mouse eyes it from a wobbly branch right above the arrow. Raised to the line, the
/// target lets the arrow fly; the mouse must be on it by then, and three taps knock it off its branch onto the arrow.
/// </summary>
sealed class Level468Scene : LevelScene
{
    const float ArrowY = -282, PoleX = 340, TargetSize = 190, BranchY = -40, MouseX = -215, MouseHeight = 120;
    // How near the line the target lights the dots, and how near it clicks onto the line when let go.
    const float AimReach = 130;
    static readonly Vec ArrowTip = (-80, ArrowY), TargetHome = (PoleX, -470), BranchRoot = (-520, -85);
    static readonly Person Archer = Cast.Girl with { Top = Palette.Leaf, Hair = Hair.Ponytail, HairColor = HairColors.Brown };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Drawn.Prop.Tree, (-560, -150), height: 900).Named("tree").Decoy(Sounds.Wind);
        // The branch bends from where it leaves the trunk.
        var branch = meadow.Picture(Drawn.Level468.Branch, BranchRoot, width: 520).Named("branch").Pivoted((0, 0.35f));
        meadow.Box(Palette.Wood.Shade(0.15f), (PoleX, -160), (34, 820), 17).Named("pole").TakesPresses = false;
        meadow.Oval(Palette.Ink, (PoleX, 250), (56, 56)).Named("pulley").TakesPresses = false;
        var aim = new List<Image>();
        for (var x = ArrowTip.X + 40; x < PoleX - 60; x += 46)
        {
            var dot = meadow.Oval(Color.White, (x, ArrowY), (16, 16)).Named("aim").Faded(0.8f);
            dot.TakesPresses = false;
            aim.Add(dot);
        }

        // The archer: her node stands at the height of the arrow.
        var girl = stage.Group("archer", (-400, ArrowY));
        var figure = girl.Picture(Archer.Look(Mood.Happy, Pose.Point), (0, Stage.Ground - ArrowY), height: 470)
            .Named("girl").Standing();
        var stand = stage.Stand(Drawn.Level468.BowStand, -250, height: 460).Named("bow");

        // Whatever of hers is pressed, the bow, its string or herself, she holds up a hand: not yet.
        var wait = stage.Picture(Drawn.Prop.SpeechBubble, (-385, -40), height: 170).Named("wait bubble").Hidden();
        wait.TakesPresses = false;
        wait.Picture(Stock.RaisedHand, (0, 12), height: 96).Named("raised hand").TakesPresses = false;
        var waiting = false;
        var fired = false;
        void NotYet(bool twang)
        {
            if (waiting || fired || LevelOutcome.Current.IsWon) return;
            waiting = true;
            figure.Sprite = Archer.Look(Mood.Sly, Pose.HandsOnHips);
            figure.Node.PunchScale(0.05f, 0.9f);
            wait.PopIn();
            if (twang)
            {
                Sounds.Boing.Play();
                stand.Node.PunchScale(0.05f, 0.6f);
            }
            Sounds.Nope.Play(0.15f);
            wait.After(1.3f, () =>
            {
                waiting = false;
                wait.Hide();
                if (!fired && !LevelOutcome.Current.IsWon) figure.Sprite = Archer.Look(Mood.Happy, Pose.Point);
            });
        }
        figure.WhenPressed(() => NotYet(false));
        stand.WhenPressed(() => NotYet(true));
        // The string and the arrow's feathers lie over her hand, so they take their own presses.
        stage.Box(Color.White, (-300, ArrowY), (150, 300)).Named("bowstring").Faded(0).WhenPressed(() => NotYet(true));

        // The arrow's node is its tip, so that the tip goes into the middle of the target.
        var arrow = stage.Group("arrow", ArrowTip);
        arrow.Picture(Drawn.Level468.Arrow, (-130, 0), width: 260).Named("arrow picture").WhenPressed(() =>
        {
            if (fired || waiting) return;
            arrow.Wiggle();
            NotYet(false);
        });
        var rider = arrow.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Sit), -150, 14, height: MouseHeight * 0.85f)
            .Named("mouse on the arrow").Hidden();
        rider.TakesPresses = false;

        // The target slides up and down its pole; its cheese is what the mouse is after.
        var target = stage.Group("target", TargetHome, (TargetSize, TargetSize));
        target.Picture(Drawn.Level468.Target, Vec.Zero, height: TargetSize).Named("target picture");
        var cheese = target.Picture(Stock.CheeseWedge, (0, TargetSize / 2 + 16), height: 100).Named("cheese");
        var drag = target.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Vertical, constrainPosition = true,
            // It goes no higher than the line, and near it, it clicks onto it.
            constaintsRect = stage.Group("pole reach", (PoleX, (TargetHome.Y + ArrowY) / 2), (10, ArrowY - TargetHome.Y)),
        });
        // Yellow dots mean she shoots: let go while they are lit, the target clicks up onto the line.
        var lined = false;
        void ClickOntoLine()
        {
            target.Y = ArrowY;
            Sounds.Click.Play();
        }
        drag.DragEndedEvent.AddListener(() =>
        {
            if (ArrowY - target.Y is > 0 and < AimReach) ClickOntoLine();
        });
        target.EachFrame(() =>
        {
            var gap = ArrowY - target.Y;
            var near = gap < AimReach;
            if (near != lined)
            {
                lined = near;
                foreach (var dot in aim)
                {
                    dot.Node.Get<Graphic>().Color = near ? Palette.Sun : Color.White;
                    dot.Node.Opacity = near ? 1 : 0.8f;
                    dot.Node.Scale = near ? (1.4f, 1.4f) : Vec.One;
                }
            }
            if (drag.dragging && gap is > 0 and < 45)
            {
                drag.offset += new Vec(0, gap);
                ClickOntoLine();
            }
        });

        // The mouse on its branch: each tap rocks it, and it looks more and more alarmed.
        // The mouse rides the branch as it bends, and slips along it on a part of its own.
        var bough = stage.Group("bough", BranchRoot);
        var slip = bough.Group("slip", (MouseX, BranchY) - BranchRoot);
        var mouse = slip.Stand(Pets.Mouse.Look(PetMood.Hungry, PetPose.Sit), 0, 0, height: MouseHeight).Named("mouse");
        // It is pressed, or grabbed, anywhere about it, down to the bark under its feet.
        var body = mouse.Node.Rect;
        mouse.Node.Get<Graphic>().PressArea = Rect.Between(body.Min - (30, 50), body.Max + (30, 20));
        var perch = mouse.Holdable();
        void Rock(float bend, float swing)
        {
            foreach (var node in new[] { branch.Node, bough })
            {
                Tweens.Kill(node);
                node.Rotation = bend;
                node.PunchRotation(swing, 0.9f, swings: 3);
            }
            Sounds.Creak.Play();
        }
        var taps = 0;
        perch.onPress.AddListener(() =>
        {
            if (++taps >= 3) return;
            // Each tap bends the branch lower; the mouse slides towards the tip, leaning back and clinging on.
            Rock(-5 * taps, 4 + 2 * taps);
            slip.MoveTo((MouseX + 22 * taps, BranchY - 4 * taps) - BranchRoot, 0.3f).Ease(Ease.OutBack);
            slip.RotateTo(10 * taps, 0.3f);
            mouse.Sprite = Pets.Mouse.Look(taps == 1 ? PetMood.Surprised : PetMood.Scared, PetPose.Sit);
        });
        // Shaken at the branch itself, the mouse only holds on tighter.
        branch.WhenPressed(() =>
        {
            if (taps >= 3 || fired) return;
            Rock(branch.Node.Rotation, 5);
            Sounds.Squeak.Play(0.1f);
        });

        var rules = stage.Group("rules", (0, 250));
        var level = rules.Add(new Level468
        {
            pickup = Sounds.Pop, shake = Sounds.Squeak, fareDusme = Sounds.Fall, okuSalma = Sounds.Boing,
            okunVurma = Sounds.Thud, target = drag, girl = girl, mouse = perch, arrow = arrow, arrowMouse = rider.Node,
        });

        // Landed after the arrow has gone, the mouse only tumbles onto the grass below.
        var fallen = stage.Stand(Pets.Mouse.Look(PetMood.Fainted, PetPose.Lie), MouseX, Stage.Ground, height: 80)
            .Named("fallen mouse").Hidden();
        rider.WhenShown(() =>
        {
            if (!level.arrowFired) return;
            rider.Hide();
            fallen.PopIn();
            Sounds.Thud.Play();
        });
        arrow.EachFrame(() =>
        {
            if (fired || !level.arrowFired) return;
            fired = true;
            stand.Node.PunchScale(0.06f, 0.4f);
            arrow.BringToFront();
        });

        // The arrow thuds into the target: with the mouse on it, the mouse hops onto the cheese and nibbles;
        // without, the mouse is left on its branch, and the girl shrugs.
        var arrived = false;
        arrow.EachFrame(() =>
        {
            if (arrived || !level.arrowFired || Tweens.IsTweening(arrow)) return;
            arrived = true;
            target.PunchPosition((24, 0), 0.5f, swings: 3);
            if (rider.Node.Active)
            {
                rider.Node.JumpTo(cheese.Node.WorldPosition - arrow.WorldPosition + (-30, 10), 60, 0.4f);
                Sounds.Munch.Play(0.4f);
                figure.Sprite = Archer.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Cheer.Play(0.6f);
            }
            else
            {
                mouse.Sprite = Pets.Mouse.Look(PetMood.Sad, PetPose.Sit);
                figure.Sprite = Archer.Look(Mood.Sad, Pose.Shrug);
                Sounds.Groan.Play();
            }
        });
    }
}
