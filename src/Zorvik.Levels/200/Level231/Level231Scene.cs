namespace Zorvik.Levels;

/// <summary>
/// A horse gazes up at a winged horse drawn in the stars, whose wing has lost its tip: that star lies in the grass,
/// fallen through the tree with a branch. Put back anywhere in the sky, the star flies home to its place, and the
/// horse below gets the wings of the one above. The branch is no wing: whatever is done with it, it drops back.
/// </summary>
sealed class Level231Scene : LevelScene
{
    static readonly Vec HorseAt = (185, -615), StarAt = (-120, -610), Gap = (-122, 455);

    /// <summary>The horse's pictures are 540 by 450 and stand 470 high; the head turns where it meets the neck.</summary>
    const float HorseHeight = 470, PerPixel = HorseHeight / 450;

    static readonly Vec Nape = (420, 95), NapeAt = new Vec(Nape.X - 270, 450 - Nape.Y) * PerPixel, EyeAt = (192, 394);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Night);
        var moon = stage.Picture(Stock.CrescentMoon, (-390, 400), height: 120).Named("moon");
        moon.WhenPressed(() => moon.Wiggle(Sounds.Sparkle));
        var sky = stage.Picture(Drawn.Level231.Constellation, (10, 245), width: 760).Named("winged horse in the stars");
        sky.WhenPressed(() => sky.Node.PunchScale(0.03f, 0.4f));
        // Whatever is let go above the hills, and above the horse's head, is in the sky.
        var line = stage.Group("sky line", (0, -100));

        var tree = stage.Stand(Drawn.Prop.Tree, -360, -420, height: 520).Named("tree");
        tree.WhenPressed(() => tree.Wiggle(Sounds.Rub));

        var horse = stage.Group("horse", HorseAt);
        var backWing = horse.Picture(Drawn.Level231.WingBack, (68, 318), height: 260).Pivoted((0.873f, 0.092f))
            .Rotated(-24).Named("back wing");
        var body = horse.Stand(Drawn.Level231.Horse, 0, 0, height: HorseHeight).Named("horse body");
        var head = horse.Picture(Drawn.Level231.HorseHead, NapeAt, height: HorseHeight)
            .Pivoted((Nape.X / 540, 1 - Nape.Y / 450)).Named("horse head");
        horse.Stand(Drawn.Level231.Mane, 0, 0, height: HorseHeight).Named("mane").TakesPresses = false;
        var sadEye = head.Picture(Drawn.Level231.EyeSad, EyeAt - NapeAt, height: 65).Named("sad eye");
        var happyEye = head.Picture(Drawn.Level231.EyeHappy, EyeAt - NapeAt, height: 65).Named("happy eye");
        var frontWing = horse.Picture(Drawn.Level231.WingFront, (34, 295), height: 305).Pivoted((0.873f, 0.092f))
            .Rotated(2).Named("front wing");
        foreach (var hidden in new[] { happyEye, backWing, frontWing }) hidden.Alpha = 0;
        foreach (var part in new[] { sadEye, happyEye }) part.TakesPresses = false;
        foreach (var part in new[] { body, head }) part.WhenPressed(() => horse.Wiggle(Sounds.Groan));
        body.Trigger(0.7f);

        var branch = stage.Picture(Drawn.Level231.Branch, (-300, -640), width: 280).Named("branch").Draggable()
            .Rebuffed(body, Sounds.Nope);
        var star = stage.Picture(Stock.GlowingStar, StarAt, height: 140).Named("star").Draggable();
        body.MeetsOnly(branch, star);
        star.Trigger(0.6f).MeetsOnly(body);
        // Let go in the grass, the star only twinkles. Given to the horse, it is sniffed at, and the horse shakes its
        // head with a sigh: that is not how it gets wings.
        var refusedUntil = 0.0;
        star.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (star.Node.Y >= line.Y) return;
            star.Node.PunchScale(0.25f, 0.5f);
            Sounds.Ding.Play();
            if (!body.Node.Get<Collider>().Bounds.Contains(star.Node.WorldPosition) || Clock.Time < refusedUntil) return;
            refusedUntil = Clock.Time + 1.2;
            Sounds.Swish.Play();
            new Sequence()
                .Append(head.RotateTo(-20, 0.3f).Ease(Ease.OutQuad))
                .Append(head.PunchRotation(-4, 0.25f, swings: 4))
                .Call(Sounds.Groan.Play)
                .Append(head.RotateTo(0, 0.12f))
                .Append(head.PunchRotation(12, 0.5f, swings: 4));
        });

        // Put back in the sky, the star flies home to the wing of the winged horse.
        var home = stage.Picture(Stock.GlowingStar, Gap, height: 80).Named("star at home").Hidden();
        home.TakesPresses = false;
        home.WhenShown(() =>
        {
            home.Node.Position = star.Node.Position;
            home.Node.Scale = Vec.One * 2;
            home.MoveTo(Gap, 0.6f).Ease(Ease.InOutQuad);
            home.ScaleTo(1, 0.6f);
            Sounds.Sparkle.Play();
            sky.Node.PunchScale(0.04f, 0.5f).Delay(0.6f);
        });
        stage.WhenWon(() =>
        {
            Sounds.Magic.Play(0.4f);
            horse.MoveY(HorseAt.Y + 150, 0.8f).Delay(0.5f).Ease(Ease.OutBack);
            frontWing.PunchRotation(14, 0.9f, swings: 3).Delay(0.5f);
            backWing.PunchRotation(10, 0.9f, swings: 3).Delay(0.55f);
        });

        stage.Group("rules", (-250, -190)).Add(new Level231
        {
            star = star.Node.Get<DraggableItem>(),
            startMinPos = line,
            starSwiped = home,
            horseSadEye = sadEye,
            horseHappyEye = happyEye,
            backWing = backWing,
            frontWing = frontWing,
            dal = branch.Node.Get<DraggableItem>(),
        });
    }
}
