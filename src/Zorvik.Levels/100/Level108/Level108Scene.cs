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

        stage.Picture(Drawn.Level108.Holder, Ring + (-100, 0), width: 360).TakesPresses = false;
        var bottle = stage.Picture(Drawn.Level108.Bottle, Ring, height: 300).Named("bottle");
        stage.Picture(Drawn.Level108.RingFront, Ring + (-100, 0), width: 360).TakesPresses = false;

        // Turned over, the ketchup slides down to the cap.
        var turned = false;
        bottle.EachFrame(() =>
        {
            if (turned || bottle.Node.WorldRotation is < 150 or > 210) return;
            turned = true;
            bottle.After(0.35f, () =>
            {
                bottle.Sprite = Drawn.Level108.BottleTurned;
                Sounds.Splash.Play();
            });
        });

        // A squeeze: cap up, only a puff of air comes out and the boy's face falls; cap down, a drop peeps out at the
        // cap and creeps back in.
        var sulking = 0;
        bottle.WhenPressed(() =>
        {
            Tweens.Kill(bottle.Node);
            bottle.Node.Scale = Vec.One;
            bottle.ScaleTo((0.84f, 1.04f), 0.18f).Loops(2, yoyo: true);
            var cap = Ring + (0, turned ? -160 : 160);
            if (turned)
            {
                Sounds.Drip.Play();
                var drop = stage.Picture(Drawn.Level108.Drop, cap + (0, -10), height: 44);
                drop.TakesPresses = false;
                drop.PopIn(0.3f);
                drop.ScaleTo(0, 0.4f).Delay(0.9f).OnComplete(drop.Node.Destroy);
                return;
            }
            Sounds.Fizz.Play();
            var puff = stage.Oval(Color.White, cap + (0, 10), (80, 56));
            puff.TakesPresses = false;
            puff.MoveTo(cap + (0, 110), 1.2f);
            puff.ScaleTo(1.8f, 1.2f);
            puff.FadeTo(0, 1.2f).Ease(Ease.InQuad).OnComplete(puff.Node.Destroy);
            var mine = ++sulking;
            boy.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Stand);
            boy.After(1.6f, () =>
            {
                if (mine == sulking && !LevelOutcome.Current.IsWon) boy.Sprite = Cast.Boy.Look(Mood.Hungry, Pose.Stand);
            });
        });

        // The shake pours: a stream from the cap down onto the hot dog, with drops running down it, until the end.
        var cap = Ring + (0, -160);
        var pour = stage.Group("pour", Vec.Zero).Hidden();
        var stream = pour.Box(Color.Hex(0xE0524A), cap, (24, cap.Y - HotDog.Y - 90), 12).Pivoted((0.5f, 1));
        stream.TakesPresses = false;
        pour.WhenShown(() =>
        {
            Sounds.Pour.Play();
            stream.Node.Scale = (1, 0);
            stream.ScaleY(1, 0.3f).Ease(Ease.InQuad);
            foreach (var delay in new[] { 0, 0.2f, 0.4f })
            {
                var drop = pour.Picture(Drawn.Level108.Drop, cap, height: 40);
                drop.TakesPresses = false;
                drop.MoveY(HotDog.Y + 100, 0.6f).Delay(delay).Ease(Ease.InQuad).Loops(Tween.Forever);
            }
        });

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
