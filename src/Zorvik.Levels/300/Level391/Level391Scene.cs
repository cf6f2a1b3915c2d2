namespace Zorvik.Levels;

/// <summary>
/// Mia's birthday cake has floated off on the waves, and she cries on the beach. Her friends have drawn the cake she
/// wanted in the sand; dug up with the spade it becomes a sand cake, and the candle, which no flat sand will hold,
/// stands in it. Then the friends gather round and the party is saved.
/// </summary>
sealed class Level391Scene : LevelScene
{
    const float CakeBase = -520;
    static readonly Vec CandleHome = (250, -640), SpadeHome = (-340, -640);
    static readonly Person Mia = Cast.Girl with { Hat = Hat.Party, HatColor = Palette.Grape };
    static readonly Person Leo = Cast.Boy with { Top = Palette.Leaf, Skin = Skins.Brown, HairColor = HairColors.Black };
    static readonly Person Zoe = Cast.Girl with
    {
        Hair = Hair.Pigtails, HairColor = HairColors.Ginger, Top = Palette.Sky, Clothes = Clothes.Tee,
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level391.Beach);

        // The real cake bobs out at sea, out of reach.
        var lost = stage.Group("lost cake", (300, 90), (200, 200));
        var floating = lost.Picture(Stock.BirthdayCake, (0, 20), height: 150).Named("floating cake").Rotated(-12);
        floating.Node.MoveY(34, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        lost.Picture(Drawn.Level391.Wave, (0, -45), width: 300).TakesPresses = false;
        lost.Trigger(1).WhenPressed(() => Bob(lost));

        // Mia cries where the cake was lost; Leo sulks, and Zoe points at the cake out on the waves.
        var mia = stage.Group("Mia", (-110, -300));
        var crying = mia.Stand(Mia.Look(Mood.Crying), 0, 0, height: 330).Named("crying Mia");
        var glad = mia.Stand(Mia.Look(Mood.Laughing, Pose.Cheer), 0, 0, height: 330).Named("glad Mia").Hidden();
        crying.WhenPressed(() => crying.Wiggle(Sounds.BabyCry));
        var leo = stage.Group("Leo", (-390, -250));
        var leoLook = leo.Stand(Leo.Look(Mood.Sad, Pose.Shrug), 0, 0, height: 340).Named("Leo picture").Decoy(Sounds.Groan);
        var zoe = stage.Group("Zoe", (110, -230));
        var zoeLook = zoe.Stand(Zoe.Look(Mood.Sad, Pose.Point), 0, 0, height: 320).Named("Zoe picture").Decoy(Sounds.Splash);
        Vec[] places = [(0, -200), (-270, -430), (270, -430)];
        var spots = places.Select(place => stage.Group("place", place)).ToArray();

        // The drawing in the sand, and the sand cake that the spade heaps up on it.
        var hole1 = stage.Stand(Drawn.Level391.CakeDrawing, 0, CakeBase, height: 255).Named("hole1").Trigger(0.8f);
        hole1.WhenPressed(() =>
        {
            Sounds.Rub.Play();
            hole1.Node.PunchScale(0.05f, 0.8f);
        });
        var hole2 = stage.Stand(Drawn.Level391.SandCakeLit, 0, CakeBase, height: 255).Named("sand cake").Hidden();
        var flame = hole2.Picture(Drawn.Level391.Flame, (0, 272), height: 50).Named("flame");
        flame.TakesPresses = false;
        flame.Node.ScaleTo((0.8f, 1.15f), 0.25f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        var crab = stage.Stand(Stock.Crab, -80, -670, height: 110).Named("beach crab");
        crab.WhenPressed(() =>
        {
            Sounds.Snap.Play();
            crab.PunchPosition((40, 0), 0.9f, 4);
        });
        stage.Stand(Stock.WrappedGift, 410, -630, height: 150).Named("present").Decoy(Sounds.Jingle);

        var candle = stage.Group("candle", CandleHome, (130, 200)).Pivoted((0.5f, 0));
        candle.Picture(Drawn.Level391.Candle, (0, 100), height: 185).Named("candle picture").TakesPresses = false;
        candle.Add(new Image(Sprite.Box()) { Color = Color.Clear });
        candle.Draggable().Trigger(0.7f);

        var sword = stage.Stand(Drawn.Level391.Spade, SpadeHome.X, SpadeHome.Y, height: 290).Named("spade").Rotated(-28)
            .Trigger(0.7f)
            .With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = stage.Group("spade area", Stage.Area.Centre, Stage.Area.Size - (120, 120)),
            });
        sword.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Rub.Play);
        Held(sword, sword.Get<DraggableItemV2>(), hole1, lost);
        lost.WhenTouched(_ => Bob(lost));

        // Digging: the spade scoops three times, and the sand heaps up into a cake where the drawing was.
        var digger = stage.Stand(Drawn.Level391.Spade, 150, CakeBase, height: 290).Named("digging spade").Hidden();
        var clods = Enumerable.Range(0, 3)
            .Select(i => stage.Oval(Color.Hex(0xE8C585), (150, CakeBase), (46 - 8 * i, 34 - 6 * i)).Named("sand").Hidden())
            .ToArray();
        var rules = stage.Group("rules", (0, 250));
        var level = rules.Add(new Level391
        {
            yayAudio = Sounds.Cheer, kayAudio = Sounds.Slide, kazAudio = Sounds.Dig,
            sword = sword.Relay(), candle = candle.Relay(),
            kids = [mia, leo, zoe], kidTargets = spots, hole2 = hole2, face1 = crying, face2 = glad,
        });
        var digging = rules.Add(new Animator("dig") { Enabled = false, ["dig"] = Dig(digger, clods, hole1, level) });

        // While the sand is still being heaped up, the candle waits: held over the cake, or stood by it, it goes in
        // as soon as the spade is done.
        var drag = candle.Get<DraggableItem>();
        var waiting = false;
        bool Digging() => digging.Enabled && !level.isAnimDone;
        candle.Get<Collider>().Meets = other =>
            (drag.dragging || waiting) && !Digging() && (other.Node == hole1.Node || other.Node == lost);

        // The candle won't stand in flat sand: pushed into the drawing, it topples over before it goes back.
        drag.DragStartedEvent.AddListener(() =>
        {
            waiting = false;
            candle.Rotation = 0;
            Sounds.Pop.Play();
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (hole2.Node.Active) return;
            if (Digging() && candle.WorldRect.Overlaps(hole1.Node.WorldRect))
            {
                waiting = true;
                Sounds.Pop.Play(0.3f);
                return;
            }
            if (level.isAnimDone || !candle.WorldRect.Overlaps(hole1.Node.WorldRect))
            {
                candle.MoveTo(CandleHome, 0.4f);
                return;
            }
            Sounds.Thud.Play(0.2f);
            candle.RotateTo(-80, 0.4f).Ease(Ease.OutBounce);
            crying.Node.PunchScale(0.06f, 0.9f);
            Sounds.BabyCry.Play(0.4f);
            candle.After(1.1f, () =>
            {
                if (drag.dragging) return;
                candle.RotateTo(0, 0.3f);
                candle.MoveTo(CandleHome, 0.5f);
            });
        });

        hole2.WhenShown(() =>
        {
            candle.Hide();
            Sounds.Pop.Play();
            hole2.Node.PunchScale(0.08f, 0.6f);
        });
        // The friends cheer with Mia; Zoe, turned round, points at the new cake.
        stage.WhenWon(() =>
        {
            leoLook.Sprite = Leo.Look(Mood.Laughing, Pose.Cheer);
            zoeLook.Sprite = Zoe.Look(Mood.Happy, Pose.Point);
            Sounds.Confetti.Play(0.2f);
        });
    }

    /// <summary>A tool acts only in the hand: sliding home, it passes over the sand and the sea without a touch.</summary>
    static void Held(IHasNode tool, DraggableItem drag, params IHasNode[] targets) =>
        tool.Node.Get<Collider>().Meets = other => drag.dragging && targets.Any(target => target.Node == other.Node);

    /// <summary>Pressed or poked, the lost cake only rocks on the waves.</summary>
    static void Bob(Node lost)
    {
        if (Tweens.IsTweening(lost)) return;
        Sounds.Splash.Play();
        lost.PunchRotation(14, 1, 3);
    }

    /// <summary>The last scoop tops the cake, and the spade goes home with it.</summary>
    const float DigEnd = 2.1f;

    static Timeline Dig(Image digger, Image[] clods, Image hole, Level391 level)
    {
        var dig = new Timeline()
            .Active(digger, (0, true), (DigEnd, false))
            .Look(hole, (0, Drawn.Level391.SandCake))
            .Scale(hole, (0, (1, 0.2f)), (0.7f, (1, 0.45f)), (1.4f, (1, 0.72f)), (DigEnd, (1, 1)));
        (float, float)[] turn = [(0, 20)];
        (float, Vec)[] place = [(0, (170, CakeBase - 30))];
        for (var scoop = 0; scoop < 3; scoop++)
        {
            var t = 0.7f * scoop;
            turn = [.. turn, (t + 0.35f, 65), (t + 0.7f, 20)];
            place = [.. place, (t + 0.35f, (215, CakeBase + 80)), (t + 0.7f, (170, CakeBase - 30))];
            var clod = clods[scoop];
            dig.Active(clod, (0, false), (t + 0.3f, true), (t + 0.65f, false))
                .Move(clod, (t + 0.3f, (230, CakeBase + 150)), (t + 0.65f, (20, CakeBase + 200)))
                .Event(t + 0.35f, Sounds.Dig.Play);
        }
        return dig.Rotate(digger, turn).Move(digger, place).Event(DigEnd, level.AnimDone);
    }
}
