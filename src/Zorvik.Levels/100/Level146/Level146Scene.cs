namespace Zorvik.Levels;

/// <summary>The ripe apple hangs out of reach on a loose stalk: a good shake of the whole phone brings it down.</summary>
sealed class Level146Scene : LevelScene
{
    static readonly Vec Foot = (-120, -600), Hanging = (170, 150), Landing = (165, -588);
    static readonly Vec BoyAt = (320, -600), BoyBy = (250, -600), InHand = (250, -352);

    /// <summary>The id of the apple's bounce when it is tapped, apart from its sway on the stalk.</summary>
    static readonly object Jiggle = new();

    /// <summary>How the tree sways in the shake, in degrees, after so many seconds.</summary>
    static readonly (float, float)[] Sway = [(0, 0), (0.2f, 4), (0.45f, -4), (0.7f, 3.5f), (0.95f, -3), (1.2f, 2), (1.45f, -1), (1.7f, 0)];

    /// <summary>The moment the stalk gives, at the top of the third swing.</summary>
    const float Gives = 0.7f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var tree = stage.Stand(Drawn.Prop.Tree, Foot.X, Foot.Y, height: 1080);
        // The green ones grow on the tree and sway with it; they are not ripe, and say so when they are tried.
        foreach (var (spot, size) in new (Vec, float)[] { ((-330, 200), 90), ((-130, 380), 80), ((-20, 130), 85) })
            tree.Picture(Stock.GreenApple, spot - Foot, height: size).Decoy(Sounds.Nope);

        var (hungry, jumping) = (Cast.Boy.Look(Mood.Hungry, Pose.Reach), Cast.Boy.Look(Mood.Hungry, Pose.Jump));
        var (amazed, walking, munching) = (Cast.Boy.Look(Mood.Surprised, Pose.Stand), Cast.Boy.Look(Mood.Happy, Pose.Walk),
            Cast.Boy.Look(Mood.Laughing, Pose.Hold));
        var boy = stage.Stand(hungry, BoyAt.X, BoyAt.Y, height: 470).Decoy(Sounds.Grumble);
        // In front of the boy, so that it shows in his hands at the end.
        var apple = stage.Picture(Stock.RedApple, Hanging, height: 120).Pivoted((0.5f, 0.95f)).Named("ripe apple");
        var idle = apple.RotateTo(8, 1.1f).From().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad);

        // A knock on the trunk only rocks it a little and shakes down a couple of leaves; the ripe apple holds on.
        var leaves = new[] { (-330f, -170f), (40f, -190f) }.Select(spot =>
            stage.Picture(Drawn.Level146.Leaf, spot, height: 60).Hidden()).ToArray();
        var shaken = false;
        tree.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (shaken) return;
            if (!Tweens.IsTweening(tree.Node)) tree.PunchRotation(1.5f, 1.2f, swings: 6);
            if (!Tweens.IsTweening(Jiggle)) apple.PunchScale(0.12f, 1, swings: 4).Id(Jiggle);
            foreach (var (leaf, i) in leaves.Select((leaf, i) => (leaf, i)))
            {
                if (Tweens.IsTweening(leaf.Node)) continue;
                var from = leaf.Node.Position;
                leaf.Node.Opacity = 1;
                leaf.Show();
                leaf.Node.Position = from;
                leaf.MoveTo(from + (i == 0 ? -70 : 60, -400), 1.6f).Ease(Ease.InOutSine);
                leaf.PunchRotation(40, 1.6f, swings: 3);
                leaf.FadeTo(0, 0.4f).Delay(1.2f).OnComplete(() =>
                {
                    leaf.Hide();
                    leaf.Node.Position = from;
                });
            }
        });

        // Tapped, the apple bounces on its stalk and the boy jumps for it twice, but it hangs far above his hands.
        apple.WhenPressed(() =>
        {
            // Once the tree is shaken the apple and the boy belong to the animation.
            if (shaken) return;
            Sounds.Jump.Play();
            if (!Tweens.IsTweening(Jiggle)) apple.PunchScale(0.2f, 0.9f).Id(Jiggle);
            if (Tweens.IsTweening(boy.Node)) return;
            boy.Sprite = jumping;
            boy.JumpTo(boy.Node.Position, 60, 0.9f, jumps: 2).OnComplete(() => boy.Sprite = hungry);
        });

        // Until the stalk gives, the apple rides its branch; then it drops to the grass, lies there a moment, and the
        // boy walks over and picks it up.
        Vec OnBranch(float degrees) => Foot + (Hanging - Foot).Rotate(degrees);
        var swaying = Sway.Where(key => key.Item1 <= Gives).Select(key => (key.Item1, OnBranch(key.Item2)));
        (float, Vec)[] falling = [(1.15f, Landing), (1.3f, Landing + (10, 40)), (1.45f, Landing), (2.35f, Landing), (2.6f, InHand)];

        // The tick comes up in the sky over the boy, clear of the tree and of the apple in his hands.
        var level = stage.Group("tree shake", (330, 330)).With(new ShakeDetector());
        var rules = level.Add(new Level146());
        level.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Event(0, () =>
                {
                    shaken = true;
                    idle.Kill();
                    Tweens.Kill(apple.Node);
                    apple.Node.Scale = (1, 1);
                    Tweens.Kill(tree.Node);
                    Tweens.Kill(boy.Node);
                    foreach (var leaf in leaves) leaf.Hide();
                    Sounds.Wind.Play();
                })
                .Rotate(tree.Node, Sway)
                .Move(apple.Node, [.. swaying, .. falling])
                .Rotate(apple.Node, (0, 8), (0.2f, -10), (0.45f, 14), (Gives, -8), (1.15f, 200), (2.35f, 200), (2.6f, 360))
                .Event(Gives, Sounds.Snap.Play)
                .Event(1.15f, Sounds.Thud.Play)
                .Look(boy, (0, hungry), (1.15f, amazed), (1.8f, walking), (2.35f, munching))
                .Move(boy.Node, (1.8f, BoyAt), (2.35f, BoyBy))
                .Event(2.8f, Sounds.Munch.Play)
                .Event(3.1f, rules.Win),
        });
    }
}
