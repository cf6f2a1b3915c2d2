namespace Zorvik.Levels;

/// <summary>
/// A hungry frog sits on a lily pad and stares at a candy on the bank, the tip of its tongue peeking out of its mouth.
/// A frog eats only what sticks to its tongue, as it shows straight away on a passing fly: held to its mouth, the
/// candy gets the tongue stuck out at it. Pulled down by the tip, the tongue comes out long and stays out, and the candy
/// put on its tip is rolled in and eaten.
/// </summary>
sealed class Level449Scene : LevelScene
{
    const float FrogX = 140, FrogFeet = -500, FrogHeight = 420, TongueWidth = 80;

    /// <summary>The middle of the frog's mouth, from the picture's 192 of 330 down from its top.</summary>
    static readonly Vec Mouth = (FrogX, FrogFeet + FrogHeight * (330 - 192) / 330);

    static readonly Vec CandyHome = (-320, -540);

    protected override void Build(Stage stage)
    {
        var lake = stage.Backdrop(Drawn.Backdrop.Lake);
        lake.Picture(Drawn.Level449.LilyPad, (FrogX, FrogFeet + 14), width: 640).Named("lily pad").Decoy(Sounds.Splash);
        lake.Stand(Stock.Lotus, 430, -600, height: 120).Named("lotus").Decoy(Sounds.Splash);
        lake.Stand(Stock.Rock, CandyHome.X, -650, height: 130).Named("rock").Decoy(Sounds.Knock);
        foreach (var (x, y, size) in new[] { (-250f, 330f, 230f), (260f, 400f, 170f) })
            lake.Picture(Stock.Cloud, (x, y), height: size).Named("cloud").Decoy(Sounds.Wind);

        // The frog, hungry and then pleased; a press makes it croak and puff up.
        var hungry = stage.Stand(Drawn.Level449.Frog, FrogX, FrogFeet, height: FrogHeight).Named("frog");
        var pleased = stage.Stand(Drawn.Level449.FrogHappy, FrogX, FrogFeet, height: FrogHeight).Named("happy frog")
            .Hidden();
        foreach (var look in new[] { hungry, pleased })
            look.WhenPressed(() =>
            {
                Sounds.Croak.Play();
                if (!Tweens.IsTweening(look.Node)) look.Node.PunchScale(0.08f, 0.9f, swings: 3);
            });

        // As the level opens, a fly buzzes past and the frog snaps it up with a long tongue: so that is how it eats.
        var fly = stage.Picture(Stock.Fly, (-420, 200), height: 90).Named("fly");
        fly.TakesPresses = false;
        var flyAt = new Vec(FrogX - 200, Mouth.Y + 260);
        fly.Node.MoveTo(flyAt, 0.8f).Ease(Ease.InOutSine);
        Sounds.Buzz.Play();
        var flick = stage.Group("flick", Mouth, ((flyAt - Mouth).Length, TongueWidth * 0.7f)).Pivoted((0, 0.5f))
            .Rotated((flyAt - Mouth).Angle);
        flick.Box(Palette.Coral, Vec.Zero, flick.Size, TongueWidth * 0.35f).Named("flick tongue").Pivoted((0, 0.5f))
            .TakesPresses = false;
        flick.Scale = (0, 1);
        flick.ScaleX(1, 0.15f).Delay(0.8f).Ease(Ease.Linear).OnComplete(() =>
        {
            fly.Node.Active = false;
            flick.ScaleX(0, 0.2f).Ease(Ease.Linear).OnComplete(() => flick.Active = false);
            Sounds.Gulp.Play(0.2f);
        });

        // The tongue hangs from the mouth; its tip is the handle, which peeks out at first and is pulled down. Let
        // go too soon, the tongue springs back in.
        var tongue = stage.Box(Palette.Coral, Mouth + (0, 6), (TongueWidth, 0), TongueWidth / 2).Named("tongue")
            .Pivoted((0.5f, 1)).Hidden();
        tongue.TakesPresses = false;
        var tip = stage.Group("handle", Mouth - (0, 34), (150, 120));
        var onTongue = tip.Picture(Stock.Candy, (0, -20), height: 110).Named("candy on the tongue").Rotated(-20)
            .Hidden();
        onTongue.TakesPresses = false;
        onTongue.WhenShown(() => onTongue.Node.BringToFront());
        tip.Picture(Drawn.Level449.TongueTip, Vec.Zero, height: 100).Named("tongue tip");
        var shine = tip.Picture(Drawn.Level449.TongueShine, (0, 50 - 133 / 2f), height: 133).Named("sticky shine")
            .Hidden();
        shine.TakesPresses = false;
        var glint = tip.Picture(Drawn.Prop.Sparkle, (-44, 40), height: 60).Named("glint").Hidden();
        glint.TakesPresses = false;
        tip.Trigger(1);
        var handle = tip.With(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Vertical, autoResetPosOnRelease = true, autoResetDur = 0.25f,
            autoResetSound = Sounds.Boing, constrainPosition = true,
            constaintsRect = stage.Group("tongue reach", (FrogX, (tip.Position.Y - 650) / 2), (10, tip.Position.Y + 650)),
        }).Get<DraggableItemV2>();

        // Out far enough, the tongue stays out: it bounces as it sticks, its tip glistens and drips, and the frog,
        // mouth open and eyes wide, looks over at the candy.
        var locked = false;
        tip.EachFrame(() =>
        {
            if (locked || handle.Enabled) return;
            locked = true;
            Sounds.Boing.Play();
            Sounds.Sparkle.Play(0.15f);
            tip.PunchPosition((0, -40), 0.9f, swings: 3);
            tip.PunchScale(0.25f, 0.9f, swings: 3);
            shine.Node.Active = glint.Node.Active = true;
            shine.PopIn(0.3f);
            glint.PopIn(0.3f);
            glint.ScaleTo(0.6f, 0.5f).Delay(0.4f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            hungry.Sprite = Drawn.Level449.FrogEager;
        });

        // The candy, on a rock at the bank. Held to the frog's mouth it is refused; let go anywhere but
        // on the tongue, it goes back to its rock.
        var candy = stage.Group("candy", CandyHome, (210, 200));
        var crumbs = candy.Picture(Drawn.Prop.Sparkle, Vec.Zero, height: 120).Named("crumbs").Hidden();
        crumbs.TakesPresses = false;
        var sweet = candy.Picture(Stock.Candy, Vec.Zero, height: 150).Named("candy picture");
        candy.Trigger(0.7f);
        var drag = candy.With(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = stage.Group("bank", (0, -100), (900, 1100)),
        }).Get<DraggableItemV2>();
        drag.DragStartedEvent.AddListener(() => sweet.Node.Rotation = 0);
        drag.DragEndedEvent.AddListener(() => sweet.Node.PunchRotation(12, 0.6f, swings: 2));
        var lips = stage.Group("lips", Mouth + (0, 80), (380, 150)).Trigger(1);
        candy.MeetsOnly(tip, lips);
        // Held to its mouth, the candy is refused: the frog sticks its tongue out at it, wags the tip and draws it
        // back in, as if to say where a sweet should go; with the tongue already out, it shakes its head.
        var tipRest = tip.Position.Y;
        var teasing = false;
        candy.WhenTouched(other =>
        {
            if (other.Node != lips || LevelOutcome.Current.IsWon || Tweens.IsTweening(hungry.Node)) return;
            hungry.Node.PunchRotation(6, 1.1f, swings: 4);
            Sounds.Nope.Play();
            if (!handle.Enabled || handle.dragging || teasing) return;
            teasing = true;
            tongue.Node.Active = true;
            Sounds.Slide.Play(0.1f);
            tip.MoveY(tipRest - 70, 0.2f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                tip.PunchRotation(14, 0.6f, swings: 3);
                tip.MoveY(tipRest, 0.3f).Delay(0.7f).Ease(Ease.InQuad).OnComplete(() => teasing = false);
            });
        });
        handle.DragStartedEvent.AddListener(() => teasing = false);
        // On the tongue before it is out, the candy is too much for the little tip, which ducks in.
        candy.WhenTouched(other =>
        {
            if (other.Node != tip || !handle.Enabled) return;
            tip.PunchPosition((0, 20), 0.6f, swings: 2);
            Sounds.Nope.Play();
        });

        // The candy sticks to the tip and is rolled in with the tongue; the frog munches, its cheek full.
        crumbs.WhenShown(() =>
        {
            drag.Enabled = false;
            drag.dragging = false;
            candy.WorldPosition = tip.WorldPosition;
            sweet.Node.Active = false;
            crumbs.PopIn(0.3f);
            crumbs.FadeTo(0, 0.6f).Delay(0.3f);
            var rollIn = tip.MoveY(Mouth.Y - 10, 0.4f).Delay(0.35f).Ease(Ease.InQuad);
            rollIn.OnComplete(() =>
            {
                tip.Active = tongue.Node.Active = false;
                Sounds.Munch.Play();
                pleased.Node.PunchScale(0.06f, 0.8f, swings: 4);
            });
            tongue.EachFrame(() => tongue.Node.Height = Math.Max(0, Mouth.Y + 6 - tip.Y));
        });
        stage.WhenWon(() => Sounds.Yum.Play(0.9f));

        stage.Group("rules", (260, 250)).Add(new Level449
        {
            pickup = Sounds.Pop, fareninCikma = Sounds.Slide, tongue = tongue.Node, handle = handle,
            faces = [hungry.Node, pleased.Node], candy = candy.Relay(),
        });
    }
}
