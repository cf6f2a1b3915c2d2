namespace Zorvik.Levels;

/// <summary>
/// Halloween night. A boy wants three candies, as three empty places in the sky say, from the man at the lit door, who
/// gives one to each visitor he doesn't know. On the clothesline hang a monster mask and a white sheet, and a pot of
/// red paint stands by the step: the mask takes him in once, the sheet once more, and the sheet splashed with paint a
/// third time. A visitor he has already seen gets a cross look and is sent off.
/// </summary>
sealed class Level527Scene : LevelScene
{
    /// <summary>How far a locked thing stretches after a finger pulling at it.</summary>
    const float TugReach = 40;

    const float HomeX = -250, FeetY = -470, KidHeight = 390, GhostHeight = 430, VisitX = 70, ManX = 300;
    /// <summary>The man's hand held out with a candy, and the boy's at the door, which takes it.</summary>
    static readonly Vec GiveAt = (165, -30), TakeAt = (VisitX + 80, -310);

    static readonly Vec MaskAt = (-400, 175), SheetAt = (-190, 140), PaintAt = (330, -595);

    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky, Hair = Hair.Curly, HairColor = HairColors.Ginger };

    static readonly Person Neighbour = Cast.Man with
    {
        Whiskers = Whiskers.Moustache, Hair = Hair.Balding, Top = Palette.Grape, Skin = Skins.Tan,
    };

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);

        // The house, its door open on a warm hall, and the man in it, facing the street.
        var house = night.Stand(Drawn.Level527.House, 300, -330, height: 760).Named("house");
        house.WhenPressed(() => Sounds.Knock.Play());
        var man = night.Group("man", (ManX, -300), (260, 440)).Standing().Mirrored();
        var manLook = man.Picture(Neighbour.Look(), (0, 220), height: 440).Named("man picture");
        var manFaces = new[] { man.Group("calm face"), man.Group("cross face").Hidden() };
        var manArms = new[] { man.Group("arms at rest"), man.Group("arms giving").Hidden(), man.Group("arms crossed").Hidden() };
        var waving = 0f;
        void Dress()
        {
            var (mood, pose) = manFaces[1].Active ? (Mood.Angry, Pose.HandsOnHips)
                : manArms[1].Active ? (Mood.Happy, Pose.Reach)
                : waving > 0 ? (Mood.Happy, Pose.Wave) : (Mood.Calm, Pose.Stand);
            manLook.Sprite = Neighbour.Look(mood, manArms[2].Active ? Pose.HandsOnHips : pose);
        }
        foreach (var look in manFaces.Concat(manArms)) look.WhenShown(Dress);
        // Knocked at, he waves and tells the rule of the house: one candy a visitor.
        var rule = night.Picture(Drawn.Prop.SpeechBubble, (250, 270), height: 150).Named("speech bubble").Hidden();
        rule.TakesPresses = false;
        rule.Picture(Stock.Candy, (-40, 12), height: 80).Named("candy in bubble").TakesPresses = false;
        rule.Label("× 1", (45, 12), 56, (100, 80)).TakesPresses = false;
        manLook.WhenPressed(() =>
        {
            if (manFaces[1].Active || manArms[1].Active) return;
            Sounds.Knock.Play();
            waving = 1.6f;
            Dress();
            if (!rule.Node.Active) rule.PopIn(0.25f);
        });
        manLook.EachFrame(() =>
        {
            if (waving <= 0 || (waving -= Clock.Delta) > 0) return;
            rule.Hide();
            Dress();
        });
        var lantern = night.Stand(Stock.JackOLantern, 460, -300, height: 110).Named("jack-o'-lantern");
        lantern.Decoy(Sounds.Giggle);
        night.Picture(Stock.Bat, (60, 300), height: 90).Named("bat").Decoy(Sounds.Squeak);
        // He can be reached anywhere on the path before his step.
        var doorstep = night.Group("doorstep", (ManX - 40, FeetY + 160), (300, 420)).Trigger(1);

        var front = stage.Framed();

        // The three candies still to be had, as faint shapes over the roofs.
        var candies = new Node[3];
        for (var i = 0; i < candies.Length; i++)
        {
            var at = (-70 + i * 120, 410);
            night.Picture(Stock.Candy, at, height: 96).Named("candy place").Faded(0.22f).TakesPresses = false;
            var candy = candies[i] = night.Picture(Stock.Candy, at, height: 96).Named("candy").Hidden().Node;
            // Given, it passes from the man's hand to the boy's, then flies up to its place in the sky.
            candy.WhenShown(() =>
            {
                candy.Get<Graphic>().TakesPresses = false;
                candy.Opacity = 0;
                var given = front.Picture(Stock.Candy, GiveAt, height: 70).Named("candy given");
                given.TakesPresses = false;
                given.Node.MoveTo(TakeAt, 0.35f).Ease(Ease.OutQuad).OnComplete(() =>
                {
                    given.Node.ScaleTo(96f / 70, 0.6f).Delay(0.15f);
                    given.Node.MoveToWorld(candy.WorldPosition, 0.6f).Delay(0.15f).Ease(Ease.InOutSine).OnComplete(() =>
                    {
                        given.Node.Destroy();
                        candy.Opacity = 1;
                        candy.PopIn(0.4f);
                        Sounds.Sparkle.Play();
                    });
                });
            });
        }

        // The clothesline, with the mask and the sheet pegged on it.
        foreach (var x in new[] { -470f, -20f }) night.Stroke(Palette.Wood, (x, -300), (x, 300), 24).Named("pole");
        night.Stroke(Palette.Line, (-470, 275), (-20, 275), 8).Named("line").TakesPresses = false;

        // The boy, who walks along the path, and the kid under the sheet, plain and painted.
        var path = night.Group("path", ((HomeX + VisitX + 60) / 2, FeetY), (VisitX + 60 - HomeX, 2));
        var kid = Walker(front, "boy", (180, KidHeight), path);
        var kidLook = kid.Picture(Kid.Look(Mood.Happy), (0, KidHeight / 2), height: KidHeight).Named("boy picture");
        var kidFaces = new[] { kid.Group("glad face"), kid.Group("sad face").Hidden() };
        var ghostKid = Walker(front, "ghost", (200, GhostHeight), path).Hidden();
        var ghostLook = ghostKid.Picture(Drawn.Level527.Ghost, (0, GhostHeight / 2), height: GhostHeight).Named("ghost picture");
        var splash = ghostKid.Picture(Drawn.Level527.Splash, (0, 250), height: 240).Named("splash").Hidden();
        splash.TakesPresses = false;
        var paintedKid = Walker(front, "painted ghost", (200, GhostHeight), path).Hidden();
        var paintedLook = paintedKid.Picture(Drawn.Level527.GhostPainted, (0, GhostHeight / 2), height: GhostHeight)
            .Named("painted ghost picture");
        // Whoever goes on takes the place of whoever was there.
        ghostKid.WhenShown(() => ghostKid.WorldPosition = kid.WorldPosition);
        paintedKid.WhenShown(() => paintedKid.WorldPosition = ghostKid.WorldPosition);
        // Fresh paint shines, wet, and fades to a dull dry finish.
        var sheen = splash.Picture(Drawn.Level527.Wet, Vec.Zero, height: 240).Named("wet sheen");
        sheen.TakesPresses = false;
        // Over his head, a ring of dots fills up as the paint dries, round a drop of it; full, it pops away.
        var ring = front.Group("drying", (HomeX, FeetY + GhostHeight + 85)).Hidden();
        ring.Oval(Palette.Paper, Vec.Zero, (150, 150)).Named("drying dial").TakesPresses = false;
        ring.Picture(Drawn.Level527.Drop, (0, 2), height: 64).Named("drying drop").TakesPresses = false;
        var dots = Enumerable.Range(0, 12).Select(i =>
        {
            var dot = ring.Oval(Palette.Line, Vec.Up.Rotate(-30 * i) * 56, (20, 20)).Named("drying dot");
            dot.TakesPresses = false;
            return dot;
        }).ToArray();
        var wetFor = -1f;
        splash.WhenShown(() =>
        {
            splash.PopIn(0.3f);
            Sounds.Drip.Play(0.6f);
            wetFor = 0;
            ring.WorldPosition = ghostKid.WorldPosition + (0, GhostHeight + 85);
            ring.PopIn(0.3f);
        });
        // While the paint is wet he won't set off: pulled at, the sheet drips and shivers, and he strains toward the
        // finger with his feet stuck fast. A finger kept on him until the paint is dry takes him along from then on,
        // wherever on him it was put.
        var heldWhileWet = false;
        ghostKid.WhenPressed(() =>
        {
            if (!splash.Node.Active || ghostKid.Get<DraggableItemV2>().Enabled) return;
            ghostLook.Wiggle(Sounds.Drip);
            splash.PunchScale(0.12f, 0.5f);
            heldWhileWet = true;
        });
        var (dripping, leaning) = (0f, 0f);
        ghostKid.EachFrame(() =>
        {
            if (wetFor < 0 || !ghostKid.Active) return;
            wetFor += Clock.Delta;
            var dry = MathF.Min(1, wetFor / Level527.DryingTime);
            for (var i = 0; i < dots.Length; i++)
                dots[i].Color = i < MathF.Ceiling(dry * dots.Length) ? Palette.Coral : Palette.Line;
            sheen.Node.Opacity = (1 - dry) * (0.55f + 0.25f * MathF.Sin(wetFor * 9));
            var lean = heldWhileWet && Input.IsDown
                ? Math.Clamp((ghostKid.WorldPosition.X - Input.WorldPosition.X) / 12, -9, 9) + 1.5f * MathF.Sin(wetFor * 45)
                : 0;
            // Rotations read back between 0 and 360, so the lean is kept apart.
            leaning += (lean - leaning) * 0.25f;
            ghostKid.Rotation = leaning;
            if ((dripping -= Clock.Delta) > 0) return;
            dripping = 0.22f;
            Drip(front, splash.Node.WorldPosition + (Dice.Range(-70, 70), -90), FeetY + 6);
        });
        var paintedWalk = paintedKid.Get<DraggableItemV2>();
        var handedOver = false;
        paintedKid.WhenShown(() =>
        {
            // Dry: the ring pops away and he gives a little hop, ready to go.
            wetFor = -1;
            ring.ScaleTo(0, 0.3f).Ease(Ease.InBack).OnComplete(ring.Hide);
            paintedLook.Node.JumpTo(paintedLook.Node.Position, 40, 0.4f);
            Sounds.Sparkle.Play();
            if (!heldWhileWet || !Input.IsDown) return;
            paintedWalk.OnPointerDown(null);
            handedOver = true;
        });
        paintedKid.EachFrame(() =>
        {
            if (!paintedKid.Active) heldWhileWet &= Input.IsDown;
            if (!handedOver || Input.IsDown) return;
            handedOver = false;
            if (paintedWalk.dragging) paintedWalk.OnPointerUp(null);
        });
        var head = kid.Group("boy's head", (0, KidHeight - 100), (220, 220)).Trigger(1);
        var maskOn = kid.Picture(Drawn.Level527.Mask, (6, KidHeight - 118), height: 118).Named("mask on").Hidden();
        maskOn.WhenShown(() => maskOn.PunchScale(0.2f, 0.4f));

        // The boy walks, the ghosts waddle; sent off, they hang their heads.
        void Step(Node walker, Action<bool> look)
        {
            var was = walker.Position;
            walker.EachFrame(() =>
            {
                var moving = (walker.Position - was).Length > 0.5f;
                was = walker.Position;
                look(moving);
            });
        }
        Step(kid, moving => kidLook.Sprite = Kid.Look(kidFaces[1].Active ? Mood.Crying : Mood.Happy,
            moving ? Pose.Walk : kidFaces[1].Active ? Pose.Shrug : Pose.Stand));
        foreach (var ghost in new[] { ghostLook, paintedLook })
            Step(ghost.Node.Parent, moving => ghost.Node.Rotation = moving ? 5 * MathF.Sin((float)Clock.Time * 14) : 0);
        kidFaces[1].WhenShown(() =>
        {
            ghostLook.Wiggle();
            paintedLook.Wiggle();
        });

        // The mask, the sheet and the paint: each slides back when let go short of the boy.
        var mask = Loose(front, Drawn.Level527.Mask, "mask", MaskAt, 130).Tagged("Object");
        var sheet = Loose(front, Drawn.Level527.Sheet, "sheet", SheetAt, 270).Tagged("Object2");
        var paint = Loose(front, Drawn.Level527.Paint, "paint", PaintAt, 140).Tagged("Object3");
        var sheetDrag = sheet.Get<DraggableItemV2>();
        var paintDrag = paint.Get<DraggableItemV2>();
        sheetDrag.Enabled = paintDrag.Enabled = false;
        // Not yet: two pegs hold the sheet fast on its line and a lid sits on the paint. Pulled at, the sheet only
        // flaps and the pot slops, and the pegs or the lid rattle; when their turn comes, the pegs or the lid fly off
        // and the thing gives a hop.
        var pegs = new[] { SheetAt + (-80, 128), SheetAt + (80, 128) }
            .Select(at => front.Picture(Drawn.Level527.Peg, at, height: 86).Named("peg").Node).ToArray();
        var lid = front.Oval(Palette.Ink.Lighten(0.25f), PaintAt + (0, 58), (128, 30)).Named("lid").Node;
        void Locked(Image thing, DraggableItemV2 drag, AudioClip sound, Node[] holds)
        {
            foreach (var hold in holds) hold.Get<Graphic>().TakesPresses = false;
            // Pulled at, it stretches a little way after the finger and the pegs or the lid shake; let go, it springs
            // back and swings, the holds rattle and a small "not yet" sounds.
            var home = thing.Node.Position;
            var (pulledFrom, tugging) = (Vec.Zero, false);
            void Rattle(float seconds)
            {
                foreach (var (i, hold) in holds.Index())
                {
                    Tweens.Kill(hold);
                    hold.Rotation = 0;
                    hold.PunchRotation(i % 2 == 0 ? 16 : -16, seconds, 5);
                }
            }
            thing.WhenPressed(() =>
            {
                if (drag.Enabled) return;
                (pulledFrom, tugging) = (Input.WorldPosition, true);
                Tweens.Kill(thing.Node);
                thing.Node.Rotation = 0;
                sound.Play();
                Rattle(0.5f);
            });
            thing.EachFrame(() =>
            {
                if (!tugging) return;
                if (drag.Enabled) { tugging = false; return; }
                var pull = (Input.WorldPosition - pulledFrom) * 0.3f;
                if (pull.Length > TugReach) pull = pull / pull.Length * TugReach;
                if (Input.IsDown)
                {
                    thing.Node.Position = home + pull;
                    if (pull.Length > 10 && !holds.Any(Tweens.IsTweening)) Rattle(0.4f);
                    return;
                }
                tugging = false;
                thing.Node.MoveTo(home, 0.7f).Ease(Ease.OutElastic);
                thing.PunchRotation(pull.X >= 0 ? -8 : 8, 1.2f, swings: 4);
                Rattle(1f);
                Sounds.Nope.Play();
            });
            var (ready, sprung) = (false, false);
            thing.EachFrame(() =>
            {
                if (ready || !drag.Enabled) return;
                ready = true;
                // The candy just won sends a twinkle down to it, and that is what springs the pegs or the lid.
                var won = candies.Last(candy => candy.Active);
                var twinkle = front.Picture(Stock.Sparkles, Vec.Zero, height: 90).Named("twinkle");
                twinkle.TakesPresses = false;
                twinkle.Node.WorldPosition = won.WorldPosition;
                var aim = holds.Aggregate(Vec.Zero, (sum, hold) => sum + hold.WorldPosition) / holds.Length;
                Sounds.Magic.Play();
                twinkle.Node.MoveToWorld(aim, 0.6f).Ease(Ease.InOutSine)
                    .OnComplete(() =>
                    {
                        twinkle.Node.Destroy();
                        Spring();
                    });
            });
            // Picked up before the twinkle lands, it springs them there and then.
            drag.DragStartedEvent.AddListener(Spring);
            void Spring()
            {
                if (sprung) return;
                sprung = true;
                foreach (var (i, hold) in holds.Index())
                {
                    Tweens.Kill(hold);
                    hold.MoveTo(hold.Position + (i % 2 == 0 ? -60 : 60, 140), 0.5f).Ease(Ease.OutQuad);
                    hold.RotateTo(i % 2 == 0 ? -200 : 200, 0.5f);
                    hold.FadeTo(0, 0.5f).OnComplete(() => hold.Active = false);
                }
                if (!drag.dragging) thing.Node.JumpTo(thing.Node.Position, 50, 0.5f);
                Sounds.Sparkle.Play();
                Sounds.Pop.Play(0.1f);
            }
        }
        Locked(sheet, sheetDrag, Sounds.Swish, pegs);
        Locked(paint, paintDrag, Sounds.Drip, [lid]);

        head.MeetsOnly(mask, sheet);
        mask.MeetsOnly(head);
        sheet.MeetsOnly(head);
        ghostKid.MeetsOnly(paint, doorstep);
        paint.MeetsOnly(ghostKid);
        kid.MeetsOnly(doorstep);
        paintedKid.MeetsOnly(doorstep);
        doorstep.MeetsOnly(kid, ghostKid, paintedKid);
        stage.ShowFailureFor(1.6f);

        // The third candy: the boy, plain again under it all, cheers, and the man waves him off laughing.
        stage.WhenWon(() =>
        {
            foreach (var candy in candies) candy.PunchScale(0.2f, 0.6f);
            paintedLook.Node.JumpTo(paintedLook.Node.Position, 60, 0.5f);
            Sounds.Giggle.Play();
        });

        var visit = night.Group("visit", (VisitX, FeetY));
        // The tick comes up in the empty sky between the poles, and steps aside down into it, over the boy's head.
        front.Group("rules", (-330, 270), (300, 200)).Add(new Level527
        {
            _throatClear = Sounds.Grumble, _plop1 = Sounds.Pop, _maleSmile = Sounds.Yum, _ghostSound = Sounds.Whoosh,
            _splash = Sounds.Splash, _kidHead = head.Relay(), _kid = kid, _maskOn = maskOn.Node, _ghost = sheetDrag,
            _kidGhost = ghostKid.Relay(), _kidGhost2 = paintedKid, _man = doorstep.Relay(), _kidPos = visit,
            _manFaces = manFaces, _manArms = manArms, _candies = candies, _kidFaces = kidFaces, _paint = paintDrag,
            _paintWithSplash = splash.Node,
        });
    }

    /// <summary>Someone who walks along the path when dragged, and is a visitor at the door.</summary>
    static Node Walker(Node front, string name, Vec size, Node path)
    {
        var walker = front.Group(name, (HomeX, FeetY), size).Standing().Tagged("Player").Trigger(0.6f);
        walker.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Horizontal, constrainPosition = true, constaintsRect = path,
        }).DragStartedEvent.AddListener(Sounds.Steps.Play);
        return walker;
    }

    /// <summary>A drop of wet paint that runs off the sheet down to the ground.</summary>
    static void Drip(Node front, Vec from, float ground)
    {
        var drop = front.Picture(Drawn.Level527.Drop, Vec.Zero, height: 36).Named("paint drop");
        drop.TakesPresses = false;
        drop.Node.WorldPosition = from;
        drop.Node.MoveToWorld((from.X, ground), 0.5f).Ease(Ease.InQuad);
        drop.FadeTo(0, 0.2f).Delay(0.45f).OnComplete(drop.Node.Destroy);
    }

    /// <summary>A thing to put on, which can be dragged anywhere and slides home when let go.</summary>
    static Image Loose(Node front, Sprite sprite, string name, Vec at, float height)
    {
        var thing = front.Picture(sprite, at, height: height).Named(name).Trigger(0.7f);
        thing.Node.Add(new DraggableItemV2 { autoResetPosOnRelease = true, autoResetDur = 0.4f, moveFrontOnDrag = true })
            .DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(thing.Node);
                Sounds.Pop.Play();
            });
        return thing;
    }
}
