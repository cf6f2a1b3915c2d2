namespace Zorvik.Levels;

/// <summary>The ripe apple hangs out of reach on a loose stalk: a good shake of the whole phone brings it down.</summary>
sealed class Level146Scene : LevelScene
{
    static readonly Vec Hanging = (170, 150), Landing = (260, -585), InHand = (252, -375);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var tree = stage.Stand(Drawn.Prop.Tree, -120, -600, height: 1080);
        tree.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(tree.Node)) tree.PunchRotation(1, 0.4f);
        });
        foreach (var (spot, size) in new (Vec, float)[] { ((-330, 200), 90), ((-130, 380), 80), ((-20, 130), 85) })
            stage.Picture(Stock.GreenApple, spot, height: size).Decoy(Sounds.Nope);

        var (hungry, jumping, munching) = (Cast.Boy.Look(Mood.Hungry, Pose.Reach), Cast.Boy.Look(Mood.Hungry, Pose.Jump),
            Cast.Boy.Look(Mood.Laughing, Pose.Hold));
        var boy = stage.Stand(hungry, 320, -600, height: 470).Decoy(Sounds.Grumble);

        var apple = stage.Picture(Stock.RedApple, Hanging, height: 120).Pivoted((0.5f, 0.95f)).Named("ripe apple");
        var sway = apple.RotateTo(8, 1.1f).From().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad);
        apple.WhenPressed(() =>
        {
            apple.Wiggle(Sounds.Jump);
            if (Tweens.IsTweening(boy.Node)) return;
            boy.Sprite = jumping;
            boy.JumpTo(boy.Node.Position, 60, 0.45f).OnComplete(() => boy.Sprite = hungry);
        });

        // The tick comes up in the sky over the boy, clear of the tree and of the apple in his hands.
        var level = stage.Group("tree shake", (330, 330)).With(new ShakeDetector());
        var rules = level.Add(new Level146());
        level.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Event(0, () =>
                {
                    sway.Kill();
                    Tweens.Kill(boy.Node);
                    Sounds.Wind.Play();
                    tree.PunchRotation(3, 1, swings: 8);
                })
                .Rotate(apple.Node, (0, 8), (0.3f, -14), (0.6f, 12), (1.2f, 200))
                .Move(apple.Node, (0.6f, Hanging), (1.2f, Landing), (1.35f, Landing + (10, 40)), (1.5f, Landing))
                .Event(1.2f, Sounds.Thud.Play)
                .Look(boy, (0, hungry), (1.7f, munching))
                .Move(apple.Node, (1.7f, InHand)).Rotate(apple.Node, (1.7f, 0))
                .Event(1.9f, Sounds.Munch.Play)
                .Event(2.2f, rules.Win),
        });
    }
}
