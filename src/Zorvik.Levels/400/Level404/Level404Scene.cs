namespace Zorvik.Levels;

/// <summary>
/// A hungry cat in the kitchen, and a fish up on a shelf that no jump from the floor can reach. High on the wall is
/// a dusty paw smudge, as large as the jump button and of its shape: something to step on once stood there. The
/// button on the floor is a loose sticky pad: let go on the wall it sticks there with a thup, but only at the smudge
/// does it hold the cat's weight; anywhere else a press peels it off and it slides down to the floor. Pressed on the
/// floor, the cat hops onto it and tumbles, for the floor is no step.
/// </summary>
sealed class Level404Scene : LevelScene
{
    const float CatX = -330, CatHeight = 200, ShelfY = 150, ClickSlack = 24;
    static readonly Vec PadHome = (-80, -560), Smudge = (-40, -150);

    /// <summary>How long the cat is seen on the button it steps on, and how much of that it crouches.</summary>
    const float Perch = 0.45f, Crouch = 0.22f;

    /// <summary>How near the smudge a button let go sticks to it; below which height it is let go on the floor, and
    /// the highest it rests there.</summary>
    const float SmudgeReach = 110, WallFoot = -390, FloorTop = -480;

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        kitchen.Picture(Drawn.Prop.Window, (-250, 190), height: 300).Named("window").Decoy(Sounds.Knock);

        // Where the button once stood on the wall: a dusty smudge of its very shape and size.
        var mark = kitchen.Picture(Drawn.Level404.Mark, Smudge, width: 190).Named("paw mark").Faded(0.7f);
        var glint = kitchen.Picture(Stock.Sparkles, Smudge + (70, 60), height: 90).Named("glint").Hidden();
        glint.TakesPresses = false;
        kitchen.Picture(Drawn.Prop.Shelf, (250, ShelfY), width: 420).Named("shelf").Pivoted((0.5f, 1)).Decoy(Sounds.Knock);
        var plate = kitchen.Stand(Drawn.Prop.Plate, 330, ShelfY - 6, height: 46).Named("plate");
        plate.TakesPresses = false;
        var fish = kitchen.Stand(Stock.Fish, 330, ShelfY + 10, height: 110).Named("fish").Mirrored();
        fish.WhenPressed(() => fish.Wiggle(Sounds.Splash));

        var refPoint = stage.Group("mark height", (0, -450));
        var fallPoint = stage.Group("fall", PadHome);
        var targetPoint = stage.Group("ledge", (200, ShelfY));

        var cat = stage.Group("cat", (CatX, Stage.Ground), (180, CatHeight)).Pivoted((0.5f, 0));
        var hungry = Pets.Cat.Look(PetMood.Hungry, PetPose.Sit);
        var look = cat.Stand(hungry, 0, 0, height: CatHeight).Named("cat picture");

        // The button lies on the floor. Its top is where the cat steps; a press that never takes it far is a click.
        var room = stage.Group("pad room", Stage.Area.Centre, Stage.Area.Size - (220, 160));
        var shadow = stage.Picture(Drawn.Prop.Shadow, (PadHome.X, PadHome.Y - 44), width: 190).Named("pad shadow");
        shadow.TakesPresses = false;
        var pad = stage.Picture(Drawn.Level404.Pad, PadHome, width: 200).Named("jump").Pivoted((0.5f, 0.63f))
            .Draggable(within: room);
        var drag = pad.Get<DraggableItem>();
        var jump = pad.Clickable();
        var (pressedAt, strayed, falling) = (PadHome, 0f, false);
        drag.DragStartedEvent.AddListener(() =>
        {
            (pressedAt, strayed) = (pad.Node.Position, 0);
            Sounds.Pop.Play();
        });

        // Let go on the wall, the sticky pad stays where it is with a thup, squashed flat a moment; near the smudge it
        // is drawn onto it. Let go low, it drops to the floor.
        drag.DragEndedEvent.AddListener(() =>
        {
            if (strayed < ClickSlack) return;
            var (rest, under) = Landing(pad.Node.Position);
            if (under is null)
            {
                Sounds.Knock.Play();
                if (rest != pad.Node.Position) pad.MoveTo(rest, 0.12f).Ease(Ease.OutQuad);
                pad.ScaleTo((1.15f, 0.75f), 0.12f).Loops(2, yoyo: true)
                    .OnComplete(() => pad.PunchScale(0.06f, 0.8f, 3));
                return;
            }
            if (pad.Node.Position.DistanceTo(rest) < 1) return;
            falling = true;
            pad.MoveTo(rest, Math.Clamp(MathF.Sqrt(pad.Node.Y - rest.Y) / 40, 0.15f, 0.6f)).Ease(Ease.InQuad).OnComplete(() =>
            {
                falling = false;
                Sounds.Thud.Play();
                pad.PunchScale(0.1f, 0.35f, 2);
            });
        });

        var level = stage.Group("rules", (-250, 260)).Add(new Level404
        {
            cat = cat, jumpBtn = jump, refPoint = refPoint, fallPoint = fallPoint, targetPoint = targetPoint,
            failSound = Sounds.Fall, jumpSound = Sounds.Jump,
        });
        // A press clicks the button in. Stuck anywhere on the wall but the smudge, the pad peels off under it and
        // slides down to the floor line it started on, and only then is the cat's jump taken.
        jump.OnClick(() =>
        {
            if (strayed >= ClickSlack || falling) return;
            Sounds.Click.Play();
            var (rest, under) = Landing(pad.Node.Position);
            if (under is not null || rest == Smudge)
            {
                level.ButtonJump();
                return;
            }
            falling = true;
            Sounds.Slide.Play();
            var floor = (pad.Node.X, PadHome.Y);
            new Sequence()
                .Append(pad.ScaleTo((1.08f, 0.8f), 0.08f))
                .Append(pad.ScaleTo(Vec.One, 0.06f))
                .Join(pad.RotateTo(14, 0.2f))
                .Join(pad.MoveTo(floor, 0.42f).Ease(Ease.InQuad))
                .Append(pad.RotateTo(0, 0.12f))
                .OnComplete(() =>
                {
                    Sounds.Thud.Play();
                    falling = false;
                    fallPoint.Position = pad.Node.Position;
                    level.ButtonJump();
                })
                .On(pad);
        });

        // The smudge glints when pressed, and the cat looks up at it.
        mark.WhenPressed(() =>
        {
            if (glint.Node.Active) return;
            Sounds.Sparkle.Play();
            mark.PunchScale(0.08f, 0.6f);
            glint.PopIn(0.3f);
            glint.After(1.3f, glint.Hide);
            if (look.Sprite != hungry || Tweens.IsTweening(look.Node)) return;
            look.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Stand);
            look.PunchPosition((0, 20), 0.6f, 1);
            look.After(1.3f, () => look.Sprite = look.Sprite == Pets.Cat.Look(PetMood.Surprised, PetPose.Stand) ? hungry : look.Sprite);
        });

        // The cat is pushed and pressed in vain: it only mews up at the fish.
        cat.WhenPressed(() =>
        {
            if (look.Sprite != hungry || Tweens.IsTweening(look.Node)) return;
            Sounds.Meow.Play();
            look.Sprite = Pets.Cat.Look(PetMood.Hungry, PetPose.Stand);
            look.PunchPosition((0, 30), 0.9f, 2);
            look.After(1, () => look.Sprite = look.Sprite == Pets.Cat.Look(PetMood.Hungry, PetPose.Stand) ? hungry : look.Sprite);
        });

        // The button can't be moved while the cat is in the air, and stays where it was stood on. Its shadow lies on
        // what the button stands on or would drop onto, fainter the higher it is held; on the wall it has none.
        pad.EachFrame(() =>
        {
            if (drag.dragging) strayed = MathF.Max(strayed, pad.Node.Position.DistanceTo(pressedAt));
            var (rest, under) = Landing(pad.Node.Position);
            shadow.Node.Active = under is not null;
            if (under is { } floor)
            {
                var lift = MathF.Max(0, pad.Node.Y - rest.Y);
                shadow.Node.Position = (pad.Node.X, floor);
                shadow.Node.Scale = Vec.One * MathF.Max(0.45f, 1 - lift / 1400) * (rest.Y > Stage.Horizon ? 0.8f : 1);
                shadow.Node.Opacity = MathF.Max(0.3f, 1 - lift / 900);
            }
            drag.Enabled = jump.Interactable && !falling;
            // From the floor the cat hops onto the button where it lies, and no higher.
            if (jump.Interactable && under is not null) fallPoint.Position = pad.Node.Position;
            pad.Node.Opacity = jump.Interactable || LevelOutcome.Current.IsWon ? 1 : 0.85f;
        });

        // The cat's look follows its jumps: in the air it leaps; back from a fall, it lies dazed where it landed and
        // then walks back to where the script has already put it.
        var (home, last, flying, rise, perch) = (cat.Position, cat.Position, false, 0f, 0f);
        stage.Node.EachFrame(() =>
        {
            // Stepped on the button, the cat is seen crouched on it a moment before it catches up with its leap.
            if (perch > 0)
            {
                perch -= GameClock.Step;
                var hold = MathF.Min(1, perch / (Perch - Crouch));
                look.Node.Position = (pad.Node.Position - cat.Position) * hold * hold;
            }
            var moved = cat.Position != last;
            // Coming down and going up again on the button: it has stepped on it.
            var step = cat.Position.Y - last.Y;
            if (flying && rise < 0 && step > 0 && cat.Position.DistanceTo(pad.Node.Position) < 60) SteppedOn();
            (last, rise) = (cat.Position, moved ? step : rise);
            if (moved)
            {
                if (!flying) TakeOff();
                flying = true;
                return;
            }
            if (!flying) return;
            flying = false;
            if (cat.Position.DistanceTo(home) < 1) Fell();
            else if (cat.Position.DistanceTo(targetPoint.Position) < 1) Ate();
        });

        void TakeOff()
        {
            cat.BringToFront();
            Tweens.Kill(look.Node);
            (look.Node.Position, look.Node.Scale) = (Vec.Zero, Vec.One);
            look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
        }

        // The button dips under the cat's paws with a boing, and the cat crouches on it and springs up.
        void SteppedOn()
        {
            pad.ScaleTo((1.12f, 0.7f), 0.09f).Loops(2, yoyo: true);
            Sounds.Boing.Play();
            Sounds.Click.Play();
            perch = Perch;
            look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
            look.ScaleTo((1.12f, 0.8f), Crouch / 2).Loops(2, yoyo: true)
                .OnComplete(() => look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump));
        }

        void Fell()
        {
            look.Node.Position = fallPoint.Position - cat.Position;
            look.Sprite = Pets.Cat.Look(PetMood.Fainted, PetPose.Lie);
            Sounds.Thud.Play();
            if (!Tweens.IsTweening(pad.Node)) pad.ScaleTo((1.12f, 0.7f), 0.09f).Loops(2, yoyo: true);
            look.PunchScale(0.1f, 0.4f);
            var walk = new Sequence().Wait(1)
                .Call(() =>
                {
                    look.Sprite = Pets.Cat.Look(PetMood.Sad, PetPose.Walk);
                    look.Node.Scale = (-1, 1);
                })
                .Append(look.MoveTo(Vec.Zero, 0.9f).Ease(Ease.InOutSine))
                .Call(() =>
                {
                    look.Node.Scale = Vec.One;
                    look.Sprite = Pets.Cat.Look(PetMood.Sad, PetPose.Sit);
                })
                .Wait(1)
                .Call(() => look.Sprite = hungry);
            walk.On(look);
        }

        void Ate()
        {
            look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Stand);
            Sounds.Munch.Play();
            fish.ScaleTo(0, 0.5f).Delay(0.2f).Ease(Ease.InBack);
            look.After(0.8f, () =>
            {
                look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
                Sounds.Purr.Play();
            });
        }
    }

    /// <summary>
    /// Where the button comes to rest when let go at <paramref name="at"/>, and the height of the floor its shadow
    /// falls on there (none on the wall). A button on the floor stays low: the floor is never a step.
    /// </summary>
    static (Vec At, float? Shadow) Landing(Vec at)
    {
        if (at.DistanceTo(Smudge) < SmudgeReach) return (Smudge, null);
        if (at.Y > WallFoot) return (at, null);
        var y = MathF.Min(at.Y, FloorTop);
        return ((at.X, y), y - 44);
    }
}
