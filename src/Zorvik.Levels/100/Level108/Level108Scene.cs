namespace Zorvik.Levels;

/// <summary>
/// The last of the ketchup lies at the bottom of the bottle, and no squeeze brings it up: the bottle must be turned
/// over in its ring, which only turning the phone upside down does, and then shaken.
/// </summary>
sealed class Level108Scene : LevelScene
{
    static readonly Vec Ring = (230, 150), HotDog = (190, -310);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var boy = stage.BehindTable(Cast.Boy.Look(Mood.Hungry, Pose.Stand), -330);
        stage.Picture(Drawn.Prop.Plate, HotDog + (0, -30), width: 430);
        var hotDog = stage.Picture(Stock.HotDog, HotDog + (0, 40), height: 230).Named("hot dog").Decoy(Sounds.Munch);
        var sauce = hotDog.Picture(Drawn.Level108.Sauce, (10, 30), width: 200).Rotated(-35)
            .Tinted(Color.White.WithAlpha(0));

        stage.Picture(Drawn.Level108.Holder, Ring + (-100, 0), width: 360);
        var bottle = stage.Picture(Drawn.Level108.Bottle, Ring, height: 300).Named("bottle");
        bottle.Decoy(Sounds.Drip);
        stage.Picture(Drawn.Level108.RingFront, Ring + (-100, 0), width: 360);

        var pour = stage.Group("pour", Ring + (0, -175)).Hidden();
        foreach (var delay in new[] { 0, 0.25f, 0.5f })
        {
            var drop = pour.Picture(Drawn.Level108.Drop, Vec.Zero, height: 44);
            drop.MoveY(HotDog.Y + 70 - pour.Y, 0.5f).Delay(delay).Ease(Ease.InQuad).Loops(6);
        }
        pour.WhenShown(() => Sounds.Pour.Play());

        var rules = stage.Group("rules", (-40, 370)).With(new ShakeDetector());
        rules.Get<ShakeDetector>().onShake.AddListener(() => bottle.Wiggle(Sounds.Rattle));
        rules.Add(new Level108
        {
            bottle = bottle.Node, mayonezzed = sauce, fx = pour, _audioSource = bottle.Voice(Sounds.Flip),
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Yum.Play();
        });
    }
}
