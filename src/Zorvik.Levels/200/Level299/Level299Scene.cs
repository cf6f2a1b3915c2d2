/*
 * Lays out the garden and gives the rabbit, the carrot and the canvas to Level299, which does the
 * moving and counting. The rabbit's picture sits in a "hop" group under its body, so that the
 * bounce lifts the picture and leaves the body on its path. The listeners here only change looks:
 * the carrot turns and shrinks when first pulled, and each coin leaves a rising glint.
 */
namespace Zorvik.Levels;

/// <summary>The rabbit cares nothing for money. One of the tufts in the vegetable bed is a carrot.</summary>
sealed class Level299Scene : LevelScene
{
    /// <summary>
    /// The number of spots must match Coins in Level299: with fewer than eight the count would
    /// never reach the win.
    /// </summary>
    static readonly Vec[] CoinSpots =
        [(-360, -270), (-270, -70), (0, -70), (270, -70), (365, 130), (270, 330), (-30, 330), (-330, 330)];

    protected override void Build(Stage stage)
    {
        var lawn = stage.Backdrop(Drawn.Level299.Lawn);
        foreach (var spot in new Vec[] { (-160, 135), (160, -265) })
        {
            // The rabbit heads straight for the carrot, so a solid hedge between them holds it up
            // until the carrot is led round.
            var hedge = lawn.Picture(Drawn.Level299.Hedge, spot).Solid(0.9f).Holdable();
            hedge.onPress.AddListener(Sounds.Swish.Play);
        }
        var coins = CoinSpots.Select(spot => stage.Picture(Stock.Coin, spot, height: 125).Trigger(1).Decoy(Sounds.Ding))
            .ToArray();

        var carrot = stage.Picture(Drawn.Level299.Carrot, (200, -535)).DraggableBetween((-420, -610), (420, 285));
        carrot.Get<DraggableItem>().DragStartedEvent.AddListenerOnce(() =>
        {
            Sounds.Pop.Play();
            carrot.RotateTo(70, 0.3f);
            carrot.ScaleTo(0.75f, 0.3f);
        });
        // Added after the carrot and so drawn over it, until Follow in Level299 brings the carrot
        // to the front.
        stage.Picture(Drawn.Level299.Soil, (200, -595));
        foreach (var x in new[] { 40, 360 }) stage.Picture(Drawn.Level299.Cabbage, (x, -560)).Decoy(Sounds.Nope);

        // Not a trigger, so that the hedges block it; round and without friction, it slides along
        // their edges.
        var rabbit = stage.Group("rabbit", (-350, -540), (110, 110))
            .With(new Collider { IsRound = true, IsTrigger = false, Friction = 0 });
        rabbit.Picture(Drawn.Prop.Shadow, (-10, -30), width: 180);
        var body = rabbit.Group("hop").Picture(Drawn.Level299.Rabbit, (0, 70), height: 205).Decoy(Sounds.Nope);
        rabbit.WhenTouched(coin =>
        {
            var glint = stage.Picture(Drawn.Prop.Sparkle, coin.Node.Position, height: 130);
            glint.MoveY(110, 0.6f).Relative();
            glint.FadeTo(0, 0.6f).Ease(Ease.InQuad).OnComplete(glint.Node.Destroy);
            // Collect may or may not have hidden this coin yet, so it counts as taken by itself,
            // and the others must be off already.
            if (coins.All(other => other.Node == coin.Node || !other.IsOn)) body.Sprite = Drawn.Level299.RabbitHappy;
        });
        stage.Add(new Level299
        {
            collectAudio = Sounds.Coins, jumpAudio = Sounds.Jump, rabbitSpeed = 620, canvas = Scenes.Canvas,
            carrot = carrot.Get<DraggableItem>(),
            rabbit = rabbit.Add(new Body { GravityScale = 0, FixedRotation = true }),
        });
    }
}
