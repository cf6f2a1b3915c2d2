namespace Zorvik.Levels;

/// <summary>
/// The target is too small for the girl's aim: the arrow clears it, until it is pinched up to twice its size. Her aim
/// never changes, and a dotted line shows it: whatever the bow does, the arrow flies along it.
/// </summary>
sealed class Level134Scene : LevelScene
{
    const float TargetSize = 120, Slope = 18, TreeHitX = 410;

    /// <summary>The target's size at which the arrow's line first grazes it.</summary>
    const float HitScale = 1.64f;
    static readonly Vec Bow = (-175, -330), TargetAt = (300, -290);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        var tree = stage.Stand(Drawn.Prop.Tree, 430, Stage.Ground + 40, height: 480).Named("tree").Decoy(Sounds.Wind);
        stage.Stand(Drawn.Level134.Stand, TargetAt.X, Stage.Ground, height: TargetAt.Y - Stage.Ground);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Point), -330, Stage.Ground, height: 420).Named("girl");
        // Her bow is drawn, the arrow's nock on its pulled-back string, tilted along her aim; it is hers, so a tap on it,
        // or on the arrow that it holds, looses the arrow just as a tap on her does.
        var bow = stage.Picture(Drawn.Level134.Bow, Bow, height: 200).Named("bow").Rotated(Slope);

        // What she wishes for: the same target, only much bigger.
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (-250, 250), height: 260).Named("wish");
        var wished = stage.Picture(Drawn.Level134.Target, (-245, 270), height: 170);

        var target = stage.Picture(Drawn.Level134.Target, TargetAt, height: TargetSize).Named("target")
            .Trigger(1, round: true);
        // The arrow rests on the bow; loosed, it flies point first on a rising line that passes 115 over the small
        // target's middle, clear of it by the arrow's own width; the target has to grow by some two thirds to be struck.
        var rise = MathF.Tan(Slope * MathF.PI / 180);
        Vec AlongAim(float x) => (x, Bow.Y + (x - Bow.X) * rise);
        var inTree = AlongAim(TreeHitX);
        var rest = AlongAim(Bow.X + 69);
        // Her line of aim, dotted from the arrow's point to the tree: it passes over the small target.
        for (var x = Bow.X + 200; x < TreeHitX - 130; x += 44)
        {
            var dot = meadow.Oval(Palette.Paper, AlongAim(x), (14, 14)).Named("aim dot").Faded(0.85f);
            dot.TakesPresses = false;
        }
        // A miss ends in the tree, its point buried in the leaves, and the arrow stays stuck there until the next shot;
        // by then she has another on the bow.
        var stuck = stage.Picture(Drawn.Level134.ArrowStuck, AlongAim(TreeHitX - 75), height: 44).Named("missed arrow")
            .Rotated(Slope).Hidden();
        stuck.TakesPresses = false;
        var arrow = meadow.Picture(Drawn.Level134.Arrow, rest, height: 44).Named("arrow").Rotated(Slope).Trigger(0.5f);
        // In flight, streaks of air trail behind its feathers.
        var streak = arrow.Picture(Drawn.Level134.Streak, (-190, 0), height: 44).Named("streak").Hidden();
        streak.TakesPresses = false;
        target.MeetsOnly(arrow).Relay();
        const float Flight = 0.65f;
        var animator = arrow.Node.Add(new Animator("Level134_ArrowIdle")
        {
            ["Level134_ArrowIdle"] = new Timeline().Move(arrow, (0, rest)),
            ["anim"] = new Timeline { Then = "Level134_ArrowIdle" }.Move(arrow, (0, rest), (Flight, inTree), (Flight + 0.01f, rest), (1.1f, rest))
                .Active(stuck, (0, false), (Flight, true)).Active(streak, (0, true), (Flight, false))
                .Event(0, () => bow.Sprite = Drawn.Level134.BowLoosed).Event(0, () => bow.Node.PunchRotation(6, 0.3f))
                .Event(Flight + 0.01f, () => bow.Sprite = Drawn.Level134.Bow)
                .Event(Flight, Sounds.Thud.Play).Event(Flight, () => tree.Wiggle())
                .Event(0.35f, () => girl.Sprite = Cast.Girl.Look(Mood.Surprised, Pose.Point))
                .Event(1.1f, () => girl.Sprite = Cast.Girl.Look(Mood.Sad, Pose.Point)),
        });
        var nocked = stage.Box(Color.White, rest, (300, 110)).Named("nocked arrow").Rotated(Slope).Faded(0);
        foreach (var hers in new IHasNode[] { bow, nocked })
        {
            hers.Node.MoveUnder(girl.Node);
            hers.Node.Pressable();
        }
        girl.WhenPressed(() =>
        {
            if (animator.State == "Level134_ArrowIdle") girl.Sprite = Cast.Girl.Look(Mood.Thinking, Pose.Point);
        });
        // While she waits with the arrow on the string, the bow quivers now and then, ready to be loosed; once the
        // target is big enough to strike, she beams, and it quivers the more.
        var (waited, eager) = (0f, false);
        bow.EachFrame(() =>
        {
            if (LevelOutcome.Current.IsWon || animator.State != "Level134_ArrowIdle") return;
            var big = target.Node.Scale.X >= HitScale;
            if (big != eager)
            {
                eager = big;
                girl.Sprite = Cast.Girl.Look(big ? Mood.Happy : Mood.Thinking, Pose.Point);
                waited = 2;
            }
            if ((waited += GameClock.Step) < (eager ? 1.6f : 3)) return;
            waited = 0;
            bow.Node.PunchRotation(eager ? 5 : 3, 0.5f, swings: 4);
            if (eager) Sounds.Creak.Play();
        });

        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Point);
            streak.Hide();
            target.Node.PunchScale(0.08f, 0.4f);
            wish.Hide();
            wished.Hide();
            Sounds.Cheer.Play(0.2f);
        });
        // The tick comes in the open sky between the girl and the tree.
        stage.Group("verdict", (120, 280)).Add(new Level134
        {
            girl = girl.Holdable(), btn = target.Holdable(), arrow = animator, okSal = Sounds.Whoosh, okVur = Sounds.Thud,
        });
    }
}
