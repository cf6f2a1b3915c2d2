namespace Zorvik.Levels;

/// <summary>
/// Late in the evening a boy under a bedsheet plays at being a ghost, and the cat stares, fur on end, at the rocking
/// chair, which rocks by itself while a bowl of hot soup floats over its seat and tips now and then to somebody's lips.
/// The x-ray lens shows what no eye can: under the sheet only a boy's bones, in the cat a cat's, and in the chair a
/// real ghost having its supper. Held over the ghost, the lens catches it, and it shows itself with a start.
/// </summary>
sealed class Level493Scene : LevelScene
{
    const float Window = 270, SipEvery = 3.2f;
    static readonly Vec LensHome = (-320, 190), ChairAt = (250, Stage.Ground - 20), BoyAt = (-200, Stage.Ground);
    static readonly Vec WindowAt = (-40, 210), CatAt = (20, Stage.Ground - 20), RiderAt = (18, 322), BowlAt = (28, 262);
    static readonly Color Film = Color.Hex(0x1E2B4A), Faint = Color.Hex(0xBFD4FF);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Level493.NightWindow, WindowAt, height: 300).Named("window").Decoy(Sounds.Wind);
        room.Picture(Stock.FramedPicture, (330, 250), height: 170).Named("painting").Decoy(Sounds.Knock);
        room.Picture(Drawn.Prop.Rug, (40, Stage.Ground - 30), width: 560).Named("rug").TakesPresses = false;
        // Evening: the room is dim, and the moon is out.
        room.Box(Palette.Ink.WithAlpha(0.4f), Stage.Area.Centre, Stage.Area.Size, 0).Named("dusk").TakesPresses = false;

        // The rocking chair, and what rides in it: an unseen ghost with its bowl of soup.
        var chair = Chair(stage.Node, film: false);
        var rider = chair.Part("rider");
        var ghost = rider.Group("ghost", Vec.Zero, (200, 240)).Trigger(0.4f, round: true);
        var shown = rider.Picture(Drawn.Level493.GhostCaught, Vec.Zero, height: 240).Named("caught ghost").Hidden();
        shown.TakesPresses = false;
        var bowl = rider.Picture(Drawn.Level493.Soup, BowlAt - RiderAt, width: 150).Named("soup");
        var steam = Enumerable.Range(0, 3).Select(i => rider.Picture(Drawn.Level493.Steam,
            BowlAt - RiderAt + (-40 + 40 * i, 80), height: 90).Named("steam").Faded(0)).ToArray();
        foreach (var (wisp, i) in steam.Select((wisp, i) => (wisp, i)))
        {
            wisp.TakesPresses = false;
            wisp.FadeTo(0.7f, 1).Delay(i * 0.6f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
            wisp.Node.MoveY(wisp.Node.Y + 30, 2).Delay(i * 0.6f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        }
        chair.Rotation = -5;
        chair.RotateTo(5, 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        // Now and then the bowl rises and tips to somebody's lips, with a slurp.
        var sipping = true;
        void Sip()
        {
            if (!sipping) return;
            rider.MoveY(RiderAt.Y + 40, 0.5f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                if (sipping) Sounds.Gulp.Play();
                rider.MoveY(RiderAt.Y, 0.6f).Delay(0.5f).Ease(Ease.InOutSine);
            });
            bowl.RotateTo(18, 0.5f).Ease(Ease.InOutSine).OnComplete(() => bowl.RotateTo(0, 0.6f).Delay(0.5f));
            bowl.After(SipEvery, Sip);
        }
        bowl.After(1.2f, Sip);
        // Pressed, the bowl dodges with a twirl, and somebody giggles.
        var dodged = -1.0;
        bowl.WhenPressed(() =>
        {
            if (!sipping || Clock.Time - dodged < 1.1) return;
            dodged = Clock.Time;
            Sounds.Giggle.Play();
            bowl.Node.JumpTo(BowlAt - RiderAt, 90, 1.1f);
            bowl.PunchRotation(30, 1.1f, swings: 3);
        });
        // Pressed, the chair rocks hard, as if somebody heavy sat back in it, and the soup bobs with it.
        var seat = chair.Part("chair picture");
        var rocked = -1.0;
        seat.WhenPressed(() =>
        {
            if (!sipping || Clock.Time - rocked < 1.1) return;
            rocked = Clock.Time;
            Sounds.Creak.Play();
            seat.PunchRotation(-14, 1.1f, swings: 3);
            if (!Tweens.IsTweening(bowl.Node)) bowl.Node.JumpTo(BowlAt - RiderAt, 30, 0.5f, jumps: 2);
        });

        // A boy under a sheet with holes for his eyes: the ghost that everybody sees.
        var boy = stage.Stand(Drawn.Level493.Sheet, BoyAt.X, BoyAt.Y, height: 380).Named("sheet ghost");
        var boySpot = stage.Group("boy under the sheet", BoyAt + (0, 190), (180, 300)).Trigger(0.7f);
        // Pressed, he says "boo" and lifts his sheet to show his sneakers and his grin, giggling, then hides again.
        var peeked = -1.0;
        boy.WhenPressed(() =>
        {
            if (!sipping || Clock.Time - peeked < 1.2) return;
            peeked = Clock.Time;
            Sounds.Howl.Play();
            boy.Sprite = Drawn.Level493.SheetLifted;
            boy.PunchScale(0.06f, 0.5f, swings: 2);
            Sounds.Giggle.Play(0.3f);
            boy.After(1.2f, () =>
            {
                boy.Sprite = Drawn.Level493.Sheet;
                if (sipping) boy.PunchScale(0.05f, 0.3f, swings: 1);
            });
        });

        // The cat knows better: it stares at the chair with its fur on end.
        var scared = Pets.Cat.Look(PetMood.Scared, PetPose.Stand);
        var cat = stage.Stand(scared, CatAt.X, CatAt.Y, height: 190).Named("cat");
        var catSpot = stage.Group("cat's middle", CatAt + (0, 90), (180, 150)).Trigger(0.7f);
        var answers = 0;
        void Hiss(PetMood mood)
        {
            var answer = ++answers;
            cat.Sprite = Pets.Cat.Look(mood, PetPose.Stand);
            cat.PunchScale(0.08f, 0.9f);
            Sounds.Meow.Play();
            cat.After(1.1f, () =>
            {
                if (answer == answers && sipping) cat.Sprite = scared;
            });
        }
        cat.WhenPressed(() => Hiss(PetMood.Angry));

        // The x-ray lens: a ring on a handle, whose window shows bones and ghosts.
        var area = stage.Group("lens range", (0, -30), (660, 680));
        var lens = stage.Group("x-ray", LensHome, (Window, Window));
        var glass = lens.Group("mask", Vec.Zero, (Window, Window)).With(new Mask(Window / 2))
            .Trigger(0.6f, round: true);
        var film = glass.Group("film");
        film.Box(Film, Stage.Area.Centre, Stage.Area.Size, 0).Named("film base").TakesPresses = true;
        Faintly(film.Picture(Drawn.Level493.NightWindow, WindowAt, height: 300));
        Faintly(film.Picture(Drawn.Level493.Sheet, BoyAt + (0, 190), height: 380));
        film.Picture(Drawn.Level493.KidBones, BoyAt + (0, 190), height: 380).Named("boy's bones").TakesPresses = false;
        film.Picture(Drawn.Level493.CatBones, CatAt + (0, 95), height: 190).Named("cat's bones").TakesPresses = false;
        var filmChair = Chair(film, film: true);
        var filmRider = filmChair.Part("rider");
        var seen = filmRider.Picture(Drawn.Level493.Ghost, Vec.Zero, height: 240).Named("ghost in the x-ray");
        seen.TakesPresses = false;
        var filmBowl = filmRider.Picture(Drawn.Level493.Soup, BowlAt - RiderAt, width: 150).Named("soup in the x-ray")
            .Tinted(Color.White.WithAlpha(0.5f));
        filmBowl.TakesPresses = false;
        foreach (var (from, to) in new[] { (chair, filmChair), (rider, filmRider), (bowl.Node, filmBowl.Node) })
            to.EachFrame(() => (to.Position, to.Rotation) = (from.Position, from.Rotation));
        film.EachFrame(() => film.Position = -(lens.Position + glass.Position));
        // The ring's middle is the window's, and the handle hangs below it.
        lens.Picture(Drawn.Level493.Lens, (0, -75), height: 470).Named("lens").TakesPresses = true;
        var drag = lens.Add(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area,
        });
        drag.DragStartedEvent.AddListener(() =>
        {
            Sounds.Static.Play();
            film.Opacity = 0.6f;
            film.FadeTo(1, 0.4f);
        });

        // Under the lens the boy is ticklish, and the cat is cross to be seen through.
        boySpot.MeetsOnly(glass);
        catSpot.MeetsOnly(glass);
        ghost.MeetsOnly(glass);
        glass.MeetsOnly(ghost, boySpot, catSpot);
        boySpot.WhenTouched(_ =>
        {
            if (!sipping) return;
            boy.Wiggle();
            Sounds.Giggle.Play();
        });
        catSpot.WhenTouched(_ =>
        {
            if (sipping) Hiss(PetMood.Surprised);
        });

        // Caught, the ghost starts and shows itself, and the boy under the sheet shakes with fright.
        stage.WhenWon(() =>
        {
            sipping = false;
            Tweens.Kill(chair);
            chair.RotateTo(0, 0.3f);
            seen.Sprite = Drawn.Level493.GhostCaught;
            seen.PunchScale(0.15f, 0.5f);
            Sounds.Scream.Play(0.2f);
            // The lens goes back on its hook, and the ghost, found out, shows itself.
            lens.MoveTo(LensHome, 0.5f).Delay(0.4f).Ease(Ease.InOutQuad);
            rider.After(0.6f, () =>
            {
                shown.PopIn(0.4f);
                rider.MoveY(RiderAt.Y + 60, 0.6f).Ease(Ease.OutBack);
            });
            boy.Node.ShakePosition(8, 1.2f).Delay(0.4f);
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Jump);
        });

        stage.Group("rules", (40, -20)).Add(new Level493
        {
            sicakCorba = Sounds.Gulp, hayaletAvcisi = Sounds.Zap, ghost = ghost.Relay(), xray = drag,
        });
    }

    /// <summary>
    /// The rocking chair, standing on the middle of its rockers, with the place where its rider sits: in the room, or
    /// faintly on the x-ray's film.
    /// </summary>
    static Node Chair(Node parent, bool film)
    {
        var chair = parent.Group(film ? "chair in the x-ray" : "rocking chair", ChairAt);
        var picture = chair.Picture(Drawn.Level493.RockingChair, Vec.Zero, height: 440).Standing()
            .Named(film ? "faint chair" : "chair picture");
        if (film) Faintly(picture);
        chair.Group("rider", RiderAt);
        return chair;
    }

    /// <summary>What shows only dimly on the film: wood, glass and cloth.</summary>
    static void Faintly(Image picture) => picture.Tinted(Faint).Faded(0.22f).TakesPresses = false;
}
