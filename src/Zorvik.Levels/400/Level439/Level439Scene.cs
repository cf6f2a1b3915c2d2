namespace Zorvik.Levels;

/// <summary>
/// A keeper is shut in with a hungry lion that sits before the way out and dreams of mice, while three mice scurry
/// to and fro across the floor. Each mouse carried to the lion is gulped down; the second makes it round, and after
/// the third it dozes off and the keeper walks past it and out. The keeper taken to the door too soon is pounced on,
/// and the other door hides the lioness.
/// </summary>
sealed class Level439Scene : LevelScene
{
    const float LionX = 250, ManX = -150, ManHeight = 400;

    /// <summary>Where each mouse runs, wholly inside the picture: it is 150 high and about 200 wide.</summary>
    static readonly (Vec Start, Vec Turn)[] Runs =
        [((-20, -605), (-370, -605)), ((-10, -470), (-320, -470)), ((-370, -540), (-70, -540))];

    /// <summary>How near a press on the floor must come to a mouse to catch it, and to startle it.</summary>
    const float Reach = 170, Startle = 380;

    static readonly Person Keeper = Cast.Man with { Clothes = Clothes.Uniform, Top = Palette.Leaf, Hat = Hat.Cap, HatColor = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var exit = room.Stand(Drawn.Level439.Door, 390, -400, height: 420).Named("way out");
        var den = room.Stand(Drawn.Level439.Door, -390, -400, height: 420).Named("den door");
        room.Picture(Drawn.Prop.Shadow, (LionX, -565), width: 380).TakesPresses = false;
        var floor = room.Group("floor", (0, -540), (1000, 300)).Holdable();

        // The lion, thin and then round; hungry, dreaming of a mouse, and then asleep.
        var lion = room.Group("lion", (LionX, -400), (360, 340));
        var thin = lion.Picture(Drawn.Level439.BodyThin, (0, -60), width: 360).Named("lion body");
        var fat = lion.Picture(Drawn.Level439.BodyFat, (0, -60), width: 380).Named("round lion body").Hidden();
        var hungry = lion.Group("hungry");
        var head = hungry.Picture(Drawn.Level439.Head, (-120, 20), height: 210).Named("lion head");
        // Its eyes follow the nearest mouse; it licks its lips and drools. Its dream rises from its own head: a mouse
        // served on a plate.
        var pupils = new[] { -31.5f, 31.5f }.Select(x =>
        {
            var pupil = head.Oval(Palette.Ink, (x, 17), (20, 24)).Named("pupil");
            pupil.TakesPresses = false;
            return pupil.Node;
        }).ToArray();
        var tongue = hungry.Oval(Palette.Coral, (-112, -34), (42, 26)).Named("tongue");
        tongue.TakesPresses = false;
        tongue.Node.MoveX(-132, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var drool = hungry.Picture(Drawn.Level439.Drop, (-96, -44), height: 30).Pivoted((0.5f, 1)).Named("drool");
        drool.TakesPresses = false;
        var jaws = hungry.Picture(Drawn.Level439.Jaws, (-120, -28), width: 104).Named("open jaws").Hidden();
        jaws.TakesPresses = false;
        var dream = hungry.Picture(Drawn.Prop.ThoughtBubble, (20, 270), height: 210).Named("dream");
        dream.Oval(Palette.Line, (0, -22), (150, 40)).TakesPresses = false;
        dream.Oval(Color.White, (0, -19), (124, 26)).TakesPresses = false;
        var dreamt = dream.Picture(Pets.Mouse.Look(PetMood.Scared, PetPose.Sit), (0, 20), height: 100);
        dreamt.TakesPresses = false;
        var asleep = lion.Group("asleep").Hidden();
        asleep.Picture(Drawn.Level439.HeadAsleep, (-120, 5), height: 210).Named("sleeping head").Rotated(-18).TakesPresses = false;
        asleep.Picture(Drawn.Prop.Zzz, (-220, 170), height: 120).TakesPresses = false;

        var exitSeen = false;
        var keeper = room.Group("keeper", (ManX, Stage.Ground + ManHeight / 2), (200, ManHeight)).Tagged("Player");
        var look = keeper.Stand(Keeper.Look(Mood.Scared, Pose.Stand), 0, -ManHeight / 2, height: ManHeight).Named("keeper look");
        keeper.Trigger(0.7f).Pressable();
        keeper.Draggable();
        var keeperDrag = keeper.Get<DraggableItem>();
        keeperDrag.DragStartedEvent.AddListener(Sounds.Steps.Play);
        // Let go, he hurries back to his place, unless he has been caught: then he stays there, shaking.
        bool caught = false, held = false;
        keeperDrag.DragEndedEvent.AddListener(() =>
        {
            if (caught) { if (!held) { held = true; keeperDrag.Disable(); } }
            else keeper.MoveTo((ManX, Stage.Ground + ManHeight / 2), 0.6f).Ease(Ease.OutQuad);
        });
        var walker = room.Stand(Keeper.Look(Mood.Happy, Pose.Walk), ManX, Stage.Ground, height: ManHeight).Named("leaving keeper")
            .Hidden();
        walker.WhenShown(() => walker.Node.WorldPosition = keeper.WorldPosition - (0, ManHeight / 2));

        // A roar for anyone who comes near the hungry lion: poked, pulled, or walked up to.
        var roaring = false;
        void Roar()
        {
            if (roaring || !hungry.Active) return;
            roaring = true;
            Sounds.Roar.Play();
            head.PunchScale(0.25f, 1.3f, 4);
            lion.PunchPosition((-30, 0), 1.3f, 3);
            look.Sprite = Keeper.Look(Mood.Scared, Pose.Shrug);
            look.PunchPosition((10, 0), 1.3f, 8);
            lion.After(1.5f, () =>
            {
                roaring = false;
                if (hungry.Active && !caught) look.Sprite = Keeper.Look(Mood.Scared, Pose.Stand);
            });
        }
        head.WhenPressed(Roar);
        thin.WhenPressed(Roar);
        fat.WhenPressed(Roar);
        // Tapped, the dream bobs and the lion licks its lips.
        dream.WhenPressed(() =>
        {
            if (!hungry.Active) return;
            Sounds.Yum.Play();
            dream.PunchScale(0.2f, 1.2f, 3);
            dreamt.Wiggle();
            tongue.PunchScale(0.6f, 1.2f, 4);
        });
        void Caught()
        {
            caught = true;
            look.Sprite = Keeper.Look(Mood.Crying, Pose.Shrug);
            look.PunchPosition((14, 0), 0.9f, 8);
        }

        var mice = new DraggableItemV2[3];
        var turns = new Node[3];
        var looks = new Image[3];
        var caughtOnce = new HashSet<DraggableItemV2>();
        var mouseRoom = room.Child("mouse room", (0, -262), (780, 686));
        for (var i = 0; i < 3; i++)
        {
            var (start, turn) = Runs[i];
            var mouse = room.Group($"mouse {i + 1}", start, (200, 150)).Tagged("Object").Trigger(0.7f);
            looks[i] = mouse.Picture(Pets.Mouse.Look(PetMood.Happy, PetPose.Walk), Vec.Zero, height: 150).Named($"mouse {i + 1} look");
            mice[i] = mouse.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = mouseRoom });
            var (drag, seen) = (mice[i], looks[i]);
            // Caught, it freezes in the hand, scared; let go, it sits where it runs home to.
            drag.DragStartedEvent.AddListener(() =>
            {
                caughtOnce.Add(drag);
                Sounds.Squeak.Play();
                Tweens.Kill(seen.Node);
                seen.Node.Position = Vec.Zero;
                seen.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Jump);
            });
            drag.DragEndedEvent.AddListener(() => seen.Sprite = Pets.Mouse.Look(PetMood.Surprised, PetPose.Sit));
            turns[i] = room.Child($"turn {i + 1}", turn);
        }

        // A press on the floor catches the nearest mouse within reach, as if it had landed on it. A miss startles the
        // mice near it: they squeak and leap aside, ears up.
        DraggableItemV2? carried = null;
        floor.onPress.AddListener(() =>
        {
            var (at, scale) = (Input.WorldPosition, room.WorldScale.X);
            var near = mice.Where(m => m.Node.Active && m.Enabled && !m.dragging)
                .OrderBy(m => m.Node.WorldPosition.DistanceTo(at)).ToArray();
            if (near.FirstOrDefault() is { } mouse && mouse.Node.WorldPosition.DistanceTo(at) < Reach * scale)
            {
                carried = mouse;
                mouse.OnPointerDown(null);
                mouse.offset = Vec.Zero;
                return;
            }
            Sounds.Squeak.Play();
            foreach (var m in near.Where(m => m.Node.WorldPosition.DistanceTo(at) < Startle * scale))
            {
                var look = looks[Array.IndexOf(mice, m)];
                var away = MathF.Sign(m.Node.WorldPosition.X - at.X) * MathF.Sign(m.Node.Scale.X);
                look.Sprite = Pets.Mouse.Look(PetMood.Surprised, PetPose.Jump);
                Tweens.Kill(look.Node);
                look.Node.JumpTo((away == 0 ? 50 : 50 * away, 0), 70, 0.45f).OnComplete(() =>
                    look.Node.MoveTo(Vec.Zero, 0.5f).Delay(0.5f).OnComplete(() =>
                    {
                        if (!m.dragging) look.Sprite = m.Enabled && !caughtOnce.Contains(m)
                            ? Pets.Mouse.Look(PetMood.Happy, PetPose.Walk) : Pets.Mouse.Look(PetMood.Surprised, PetPose.Sit);
                    }));
            }
        });
        floor.onRelease.AddListener(() =>
        {
            carried?.OnPointerUp(null);
            carried = null;
        });

        // What the lion's trigger meets: a mouse is gulped, and the keeper is roared at.
        var mouth = lion.Trigger(0.7f);
        mouth.WhenTouched(other =>
        {
            if (other.Node == keeper) Roar();
            else if (hungry.Active) Sounds.Gulp.Play();
        });
        fat.WhenShown(() => fat.PunchScale(0.1f, 0.6f));

        // The hungry lion watches the nearest mouse, drools, and opens wide when one is carried up to it.
        var dripping = 0f;
        hungry.EachFrame(() =>
        {
            if (!hungry.Active) return;
            var eyes = head.Node.WorldPosition + (0, 17 * room.WorldScale.Y);
            var nearest = mice.Where(m => m.Node.Active).OrderBy(m => m.Node.WorldPosition.DistanceTo(eyes)).FirstOrDefault();
            var look = nearest is null ? Vec.Zero : (nearest.Node.WorldPosition - eyes).Normalized * 8;
            foreach (var (pupil, x) in pupils.Zip(new[] { -31.5f, 31.5f })) pupil.Position = (x + look.X, 17 + look.Y);
            var gaping = mice.Any(m => m.Node.Active && m.dragging
                && m.Node.WorldPosition.DistanceTo(head.Node.WorldPosition) < 340 * room.WorldScale.X);
            if (gaping != jaws.Node.Active)
            {
                jaws.Node.Active = gaping;
                tongue.Node.Active = drool.Node.Active = !gaping;
                if (gaping) jaws.PopIn(0.2f);
            }
            dripping = (dripping + Clock.Delta) % 1.6f;
            drool.Node.Scale = Vec.One * Math.Clamp(dripping / 0.8f, 0.3f, 1);
            drool.Node.Position = (-96, -44 - 40 * Math.Clamp((dripping - 1.1f) / 0.4f, 0, 1));
            drool.Node.Opacity = dripping > 1.4f ? 0 : 1;
        });

        // The keeper at the wrong door: the den's opens on the lioness; the way out, too soon, brings the lion's pounce.
        // The lioness roars out of the den at him, and stays there for the failure to be seen.
        var lioness = room.Group("lioness", (-400, -190), (230, 230)).Hidden();
        lioness.Picture(Drawn.Level439.Head, Vec.Zero, height: 230).TakesPresses = false;
        lioness.Picture(Drawn.Level439.Jaws, (0, -52), width: 118).TakesPresses = false;
        exit.Trigger(0.8f).MeetsOnly(keeper).WhenTouched(_ =>
        {
            if (!hungry.Active || asleep.Active) return;
            Sounds.Roar.Play();
            lion.MoveX(keeper.X - 60, 0.25f).Ease(Ease.OutQuad);
            Caught();
        });
        // Carried towards the den, the keeper hears the lioness and sees her peer out; she goes back in if he turns back.
        var peering = 0f;
        den.EachFrame(() =>
        {
            if (asleep.Active || caught) return;
            var near = keeperDrag.dragging && keeper.X < ManX - 30;
            if (near && !lioness.Active)
            {
                den.Sprite = Drawn.Level439.DoorOpen;
                lioness.PopIn(0.3f);
                Sounds.Grumble.Play();
            }
            peering = near ? 1.2f : peering - Clock.Delta;
            if (peering <= 0 && lioness.Active)
            {
                lioness.Active = false;
                den.Sprite = Drawn.Level439.Door;
            }
        });
        den.Trigger(0.8f).MeetsOnly(keeper).WhenTouched(_ =>
        {
            if (asleep.Active) return;
            den.Sprite = Drawn.Level439.DoorOpen;
            if (!lioness.Active) lioness.PopIn(0.2f);
            lioness.BringToFront();
            lioness.PunchScale(0.2f, 1.2f, 4);
            Sounds.Roar.Play();
            Caught();
        });
        foreach (var door in new[] { exit, den })
            door.WhenPressed(() =>
            {
                if (door.Sprite == Drawn.Level439.DoorOpen) return;
                Sounds.Knock.Play();
                door.PunchPosition((8, 0), 1.1f, 6);
                Roar();
            });
        // The keeper, gone through the open way out, waves from beyond it.
        var waving = room.Stand(Keeper.Look(Mood.Laughing, Pose.Cheer), 400, -400, height: 330).Named("waving keeper").Hidden();
        waving.TakesPresses = false;
        walker.WhenShown(() => exitSeen = true);
        room.Group("way out watch").EachFrame(() =>
        {
            if (!exitSeen || walker.Node.Active || waving.Node.Active) return;
            waving.PopIn(0.3f);
            Sounds.Cheer.Play();
        });
        asleep.WhenShown(() =>
        {
            exit.Sprite = Drawn.Level439.DoorOpen;
            Sounds.Snore.Play(0.3f);
            Sounds.Creak.Play();
        });

        stage.Group("rules", (-250, 250)).Add(new Level439
        {
            _mice = mice, _mouseTargets = turns, _doors = [exit.Relay(), den.Relay()],
            _lionBodies = [thin.Node, fat.Node], _lionTrigger = mouth.MeetsOnly([.. mice.Select(m => m.Node), keeper]).Relay(),
            _lions = [hungry, asleep], _men = [keeper, walker.Node],
        });
        // The pounce, or the lioness roaring in her doorway, stays to be seen under the cross.
        stage.ShowFailureFor(1.6f);
    }
}
