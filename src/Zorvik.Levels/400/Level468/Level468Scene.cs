namespace Zorvik.Levels;

/// <summary>
/// A girl has set a big bow on its stand, aimed along a dotted line at a target on a pole, and a wedge of cheese is
/// stuck on the target. A hungry mouse eyes it from a wobbly branch right above the arrow. Raised to the line, the
/// target lets the arrow fly; the mouse must be on it by then, and three taps knock it off its branch onto the arrow.
/// </summary>
sealed class Level468Scene : LevelScene
{
    const float ArrowY = -282, PoleX = 340, TargetSize = 190, BranchY = -40, MouseX = -215, MouseHeight = 120;
    static readonly Vec ArrowTip = (-80, ArrowY), TargetHome = (PoleX, -470);
    static readonly Person Archer = Cast.Girl with { Top = Palette.Leaf, Hair = Hair.Ponytail, HairColor = HairColors.Brown };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Drawn.Prop.Tree, (-560, -150), height: 900).Named("tree").Decoy(Sounds.Wind);
        var branch = meadow.Picture(Drawn.Level468.Branch, (-260, BranchY - 20), width: 520).Named("branch");
        branch.Decoy(Sounds.Creak);
        meadow.Box(Palette.Wood.Shade(0.15f), (PoleX, -160), (34, 820), 17).Named("pole").TakesPresses = false;
        meadow.Oval(Palette.Ink, (PoleX, 250), (56, 56)).Named("pulley").TakesPresses = false;
        for (var x = ArrowTip.X + 40; x < PoleX - 60; x += 46)
            meadow.Oval(Color.White, (x, ArrowY), (16, 16)).Named("aim").Faded(0.8f).TakesPresses = false;

        // The archer: her node stands at the height of the arrow.
        var girl = stage.Group("archer", (-400, ArrowY));
        var figure = girl.Picture(Archer.Look(Mood.Happy, Pose.Point), (0, Stage.Ground - ArrowY), height: 470)
            .Named("girl").Standing();
        figure.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(figure.Node)) return;
            Sounds.Giggle.Play();
            figure.Node.PunchScale(0.05f, 0.9f);
        });
        var stand = stage.Stand(Drawn.Level468.BowStand, -250, height: 460).Named("bow");
        stand.Decoy(Sounds.Boing);

        // The arrow's node is its tip, so that the tip goes into the middle of the target.
        var arrow = stage.Group("arrow", ArrowTip);
        arrow.Picture(Drawn.Level468.Arrow, (-130, 0), width: 260).Named("arrow picture").TakesPresses = false;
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
            constaintsRect = stage.Group("pole reach", (PoleX, (TargetHome.Y + 180) / 2), (10, 180 - TargetHome.Y)),
        });

        // The mouse on its branch: each tap rocks it, and it looks more and more alarmed.
        var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Hungry, PetPose.Sit), MouseX, BranchY, height: MouseHeight)
            .Named("mouse");
        var perch = mouse.Holdable();
        var taps = 0;
        perch.onPress.AddListener(() =>
        {
            taps++;
            branch.Node.PunchRotation(3, 0.6f, swings: 3);
            mouse.Sprite = Pets.Mouse.Look(taps == 1 ? PetMood.Surprised : PetMood.Scared, PetPose.Sit);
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
        var fired = false;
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
