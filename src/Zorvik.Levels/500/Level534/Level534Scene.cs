namespace Zorvik.Levels;

/// <summary>
/// Christmas Eve in the snow. Santa's sack is so full that its mouth gapes, gifts poking out, and the little gift bow
/// lying by it is far too short to tie it: let go on the sack, it is seen stretched round the neck and far short. Santa wears a long black belt with a gold buckle: pulled off him, it ties
/// the sack shut, and a moment after it is taken his red trousers drop to his boots, showing his striped long johns.
/// </summary>
sealed class Level534Scene : LevelScene
{
    const float SantaX = -240, SackX = 230;
    static readonly Vec BeltAt = (SantaX, -292), BowHome = (20, -615);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Box(Color.White, (0, -560), (1000, 330), 0).Named("snow").TakesPresses = false;
        night.Stand(Stock.ChristmasTree, 420, -420, height: 330).Named("fir").Decoy(Sounds.Jingle);

        // Santa: his legs, his coat and his head, each its own picture.
        var legs = night.Stand(Drawn.Level534.Legs, SantaX, height: 240).Named("santa's trousers");
        var bare = night.Stand(Drawn.Level534.LegsBare, SantaX, height: 240).Named("santa's long johns").Hidden();
        var coat = night.Stand(Drawn.Level534.Coat, SantaX, Stage.Ground + 215, height: 300).Named("santa")
            .PressedWithin(0.8f);
        var calm = night.Picture(Cast.Santa.Head(Mood.Happy), (SantaX, 25), height: 250).Named("santa's head");
        var startled = night.Picture(Cast.Santa.Head(Mood.Surprised), (SantaX, 25), height: 250).Named("santa's red face")
            .Hidden();
        calm.Decoy(Sounds.Giggle);
        coat.WhenPressed(() => calm.Wiggle(Sounds.Giggle));
        bare.WhenShown(() =>
        {
            Sounds.Fall.Play();
            bare.PunchScale(0.08f, 0.4f);
        });
        startled.WhenShown(() => startled.PunchScale(0.15f, 0.5f));

        // The sack, gaping, and the closed sack that the belt will make of it.
        var sack = night.Stand(Drawn.Level534.SackOpen, SackX, height: 440).Named("sack").PressedWithin(0.8f)
            .Decoy(Sounds.Boing);
        var tied = night.Stand(Drawn.Level534.SackClosed, SackX, height: 440).Named("tied sack").Hidden();
        tied.WhenShown(() =>
        {
            tied.PunchScale(0.1f, 0.5f);
            Sounds.Snap.Play();
        });
        // It takes what is brought anywhere about its mouth.
        var mouth = sack.Trigger();
        mouth.Get<Collider>().Area = Rect.Around((0, 300), (340, 240));

        var framed = stage.Framed();
        var range = framed.Group("drag range", (0, -150), (920, 1000));

        // The bow is pretty, and much too short.
        // Brought to the sack, it is far too short: the sack shakes, and the bow goes home when let go.
        var bow = framed.Picture(Stock.Ribbon, BowHome, height: 110).Named("bow");
        var bowDI = bow.Carried(within: range, homeSeconds: 0.5f);
        bow.Node.Get<Graphic>().PressArea = Rect.Around(bow.Node.Rect.Centre, (150, 130));
        bowDI.DragStartedEvent.AddListener(Sounds.Pop.Play);
        bow.Trigger(0.6f).MeetsOnly(mouth).WhenTouched(_ =>
        {
            if (!bowDI.dragging || Tweens.IsTweening(sack)) return;
            Sounds.Nope.Play();
            sack.ShakePosition(20, 0.7f);
        });
        // Let go on the sack, it is laid round its neck, stretched as far as it goes and still far short of the gaping
        // mouth; the sack bulges, Santa laughs, and the bow springs off and goes home.
        var tying = false;
        bowDI.DragEndedEvent.AddListener(() =>
        {
            if (tying || !bow.Node.WorldRect.Overlaps(sack.Node.WorldRect)) return;
            tying = true;
            bowDI.autoResetPosOnRelease = false;
            bowDI.Enabled = false;
            Tweens.Kill(bow.Node);
            bow.Node.MoveTo((SackX, Stage.Ground + 300), 0.2f).Ease(Ease.OutQuad);
            bow.Node.ScaleTo((1.35f, 0.8f), 0.25f).Delay(0.15f).Ease(Ease.OutBack);
            bow.Node.PunchRotation(8, 1, swings: 4).Delay(0.3f);
            Sounds.Rub.Play(0.1f);
            Sounds.Boing.Play(0.5f);
            sack.ScaleTo((1.06f, 0.97f), 0.25f).Delay(0.4f).Loops(2, yoyo: true);
            calm.Sprite = Cast.Santa.Head(Mood.Laughing);
            Sounds.Giggle.Play(0.5f);
            bow.Node.After(1.4f, () =>
            {
                calm.Sprite = Cast.Santa.Head(Mood.Happy);
                bow.Node.ScaleTo(1, 0.2f);
                bow.Node.JumpTo(bow.Node.Position + (-60, 0), 60, 0.3f).OnComplete(() =>
                {
                    bowDI.Enabled = true;
                    bowDI.autoResetPosOnRelease = true;
                    bowDI.ResetPosition();
                    tying = false;
                });
                Sounds.Pop.Play();
            });
        });

        // The belt, and its buckle, which is what ties the sack.
        var belt = framed.Picture(Drawn.Level534.Belt, BeltAt, width: 270).Named("belt").Tagged("Object").Trigger(0.7f);
        var beltDI = belt.Carried(within: range);
        belt.Node.Get<Graphic>().PressArea = Rect.Around(belt.Node.Rect.Centre, (270, 130));
        beltDI.DragStartedEvent.AddListener(Sounds.Slide.Play);
        mouth.MeetsOnly(belt, bow);

        stage.WhenWon(() =>
        {
            startled.Node.After(0.6f, () =>
            {
                startled.Sprite = Cast.Santa.Head(Mood.Laughing);
                Sounds.Giggle.Play();
            });
        });

        framed.Group("rules", (-20, 350)).Add(new Level534
        {
            _bagOpen = mouth.Relay(), _bagClosed = tied, _santaLegs = [legs, bare], _santaHeads = [calm, startled],
            _belt = beltDI,
        });
    }
}
