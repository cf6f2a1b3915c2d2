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
        var kid = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Reach), 340, height: 430).Named("boy").PressedWithin(0.6f);

        // The apples fall from the tree into the basket, or past it and out of the picture.
        var apples = Hanging.Select((spot, i) => meadow.Picture(Stock.RedApple, spot, height: 96).Named($"apple {i + 1}")
            .Pivoted((0.5f, 0.9f)).Decoy(Sounds.Creak)).ToArray();
        var basket = stage.Stand(Stock.Basket, 220, BasketY, height: 170).Named("basket")
            .DraggableBetween((-430, BasketY), (430, BasketY)).Trigger(0.7f);
        basket.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);
        var inBasket = new[] { (-40f, 150f), (40, 155), (0, 175) }
            .Select(spot => basket.Picture(Stock.RedApple, spot, height: 80).Named("caught apple").Hidden()).ToArray();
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
        stage.WhenWon(() =>
        {
            kid.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
    }
}
