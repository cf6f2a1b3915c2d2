namespace Zorvik.Levels;

/// <summary>
/// Three apples hang out of the boy's reach. Tapping the tree only brings a leaf down; a shake of the phone drops the
/// apple that is swaying on its stalk, and the basket must be under it when it comes.
/// </summary>
sealed class Level189Scene : LevelScene
{
    const float BasketY = Stage.Ground + 6;
    static readonly Vec[] Hanging = [(-330, -30), (10, -60), (-160, 90)];

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        var tree = meadow.Stand(Drawn.Prop.Tree, -160, height: 900).Named("tree");
        var kid = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Wave), 340, height: 430).Named("boy").Mirrored().PressedWithin(0.6f);

        // The apples fall from the tree into the basket, or past it and out of the picture.
        var apples = Hanging.Select((spot, i) => meadow.Picture(Stock.RedApple, spot, height: 96).Named($"apple {i + 1}")
            .Pivoted((0.5f, 0.9f)).Decoy(Sounds.Creak)).ToArray();
        // The caught apples sit in the basket, behind its front, and go where it goes.
        var caught = stage.Group("caught apples", (220, BasketY));
        var basket = stage.Stand(Stock.Basket, 220, BasketY, height: 170).Named("basket")
            .DraggableBetween((-430, BasketY), (430, BasketY)).Trigger(0.7f);
        basket.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);
        var inBasket = new[] { (-32f, 128f), (32, 130), (0, 140) }
            .Select(spot => caught.Picture(Stock.RedApple, spot, height: 80).Named("caught apple").Hidden()).ToArray();
        basket.EachFrame(() => caught.Position = basket.Node.Position);
        foreach (var apple in apples) apple.Trigger(0.7f).MeetsOnly(basket);

        // A tap on the tree is too gentle: a leaf comes down, and the apples stay.
        var leaf = meadow.Picture(Stock.LeafFlutteringInWind, (-100, 150), height: 70).Named("leaf").Hidden();
        tree.Holdable();
        tree.WhenPressed(() =>
        {
            if (leaf.Node.Active) return;
            Sounds.Wind.Play();
            leaf.Node.Position = (-100, 150);
            leaf.Node.Opacity = 1;
            leaf.Show();
            leaf.FollowPath([(-100, 150), (-20, 20), (-130, -150), (-50, -330), (-110, -540)], 2.4f, smooth: true)
                .Ease(Ease.Linear).OnComplete(() => leaf.FadeTo(0, 0.4f).OnComplete(leaf.Hide));
        });
        float hop = 0;
        var kidAt = kid.Node.Position;
        kid.WhenPressed(() =>
        {
            if (hop > 0) return;
            hop = 0.5f;
            Sounds.Jump.Play();
        });

        var rules = stage.Group("orchard", (300, 300)).With(new ShakeDetector());
        var level = rules.Add(new Level189
        {
            catchSound = Sounds.Thud,
            apples = [.. apples.Select(apple =>
            {
                apple.Voice(Sounds.Whoosh);
                return apple.Relay();
            })],
            applesInBasket = [.. inBasket.Select(apple => apple.Node)],
            tickSpot = rules,
        });

        // The next apple to fall hangs loose and sways; the boy hops for the one he can't reach.
        kid.EachFrame(() =>
        {
            hop = MathF.Max(0, hop - Clock.Delta);
            kid.Node.Position = kidAt + (0, 70 * MathF.Sin(MathF.PI * hop * 2));
            for (var i = 0; i < apples.Length; i++)
            {
                var apple = apples[i].Node;
                if (i == level.count && apple.Active && !Tweens.IsTweening(apple))
                    apple.Rotation = 9 * MathF.Sin((float)Clock.Time * 5);
                else if (i > level.count) apple.Rotation = 0;
            }
        });
        // An apple that misses the basket hits the grass, bounces and rolls away, and lies there until they all go back.
        var rollers = apples.Select(apple => meadow.Picture(Stock.RedApple, Vec.Zero, height: 96).Named("missed apple")
            .Pivoted((0.5f, 0.5f)).Hidden()).ToArray();
        meadow.EachFrame(() =>
        {
            for (var i = 0; i < apples.Length; i++)
            {
                var apple = apples[i].Node;
                var roller = rollers[i];
                if (!Tweens.IsTweening(apple) && apple.Opacity == 0 && apple.Position.DistanceTo(Hanging[i]) < 1)
                {
                    apple.Opacity = 1;
                    Tweens.Kill(roller.Node);
                    roller.FadeTo(0, 0.3f).OnComplete(roller.Hide);
                }
                if (!apple.Active || apple.Opacity == 0 || !Tweens.IsTweening(apple) || apple.Y > Stage.Ground + 10) continue;
                apple.Opacity = 0;
                var away = apple.X < basket.Node.Position.X ? -1 : 1;
                var to = (Math.Clamp(apple.X + away * 170, -440, 440), Stage.Ground + 40);
                roller.Node.Position = (apple.X, Stage.Ground + 40);
                roller.Node.Opacity = 1;
                roller.Node.Rotation = 0;
                roller.Show();
                roller.JumpTo(to, 60, 0.9f, jumps: 2).Ease(Ease.OutQuad);
                roller.RotateTo(-away * 300, 0.9f).Ease(Ease.OutQuad);
                Sounds.Thud.Play(0.5f);
            }
        });
        stage.WhenWon(() =>
        {
            kid.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
    }
}
