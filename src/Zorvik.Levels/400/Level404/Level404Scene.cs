namespace Zorvik.Levels;

/// <summary>
/// A hungry cat in the kitchen, and a fish up on a shelf that no jump from the floor can reach. High on the wall is
/// a dusty paw smudge, as large as the jump button and of its shape: something to step on once stood there. The
/// button on the floor is loose: raised to the smudge, it is the step. Pressed on the floor, the cat hops onto it
/// and tumbles, for the floor is no step.
/// </summary>
sealed class Level404Scene : LevelScene
{
    const float CatX = -330, CatHeight = 200, ShelfY = 150, ClickSlack = 24;
    static readonly Vec PadHome = (-80, -560), Smudge = (-40, -150);

    /// <summary>How near the smudge a button let go sticks to it; how high above a surface the button's middle sits.</summary>
    /// <summary>How long the cat is seen on the button it steps on, and how much of that it crouches.</summary>
    const float Perch = 0.45f, Crouch = 0.22f;

    const float SmudgeReach = 110, PadSeat = 64, FloorTop = -480;

    /// <summary>What a button can stand on above the floor, from left to right at its top: counters, sill and shelf.</summary>
    static readonly (float Left, float Right, float Top)[] Surfaces =
        [(-400, -330, -132), (330, 400, -132), (-360, -140, 52), (50, 450, ShelfY - 4)];

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        kitchen.Picture(Drawn.Prop.Window, (-250, 190), height: 300).Named("window").Decoy(Sounds.Knock);

        // Where the button once stood on the wall: a dusty smudge of its very shape and size.
        kitchen.Picture(Drawn.Level404.Mark, Smudge, width: 190).Named("paw mark").Faded(0.7f).TakesPresses = false;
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

        // Let go, the button drops onto what is under it: the floor, a counter, the sill or the shelf. Only the paw
        // smudge on the wall holds it up, for that is where it was stood on before.
        drag.DragEndedEvent.AddListener(() =>
        {
            var (rest, _) = Landing(pad.Node.Position);
            if (strayed < ClickSlack || pad.Node.Position.DistanceTo(rest) < 1) return;
            falling = true;
            var onWall = rest == Smudge;
            var seconds = onWall ? 0.15f : Math.Clamp(MathF.Sqrt(pad.Node.Y - rest.Y) / 40, 0.15f, 0.6f);
            pad.MoveTo(rest, seconds).Ease(onWall ? Ease.OutQuad : Ease.InQuad).OnComplete(() =>
            {
                falling = false;
                (onWall ? Sounds.Snap : Sounds.Thud).Play();
                pad.PunchScale(0.1f, 0.35f, 2);
            });
        });

        var level = stage.Group("rules", (-250, 260)).Add(new Level404
        {
            cat = cat, jumpBtn = jump, refPoint = refPoint, fallPoint = fallPoint, targetPoint = targetPoint,
            failSound = Sounds.Fall, jumpSound = Sounds.Jump,
        });
        jump.OnClick(() =>
        {
            if (strayed < ClickSlack && !falling) level.ButtonJump();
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
            drag.Enabled = jump.Interactable;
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
    /// Where the button comes to rest when let go at <paramref name="at"/>, and the height of the surface its shadow
    /// falls on there (none on the wall). A button on the floor stays low: the floor is never a step.
    /// </summary>
    static (Vec At, float? Shadow) Landing(Vec at)
    {
        if (at.DistanceTo(Smudge) < SmudgeReach) return (Smudge, null);
        foreach (var (left, right, top) in Surfaces)
            if (at.X >= left && at.X <= right && at.Y >= top + PadSeat) return ((at.X, top + PadSeat), top - 4);
        var y = MathF.Min(at.Y, FloorTop);
        return ((at.X, y), y - 44);
    }
}
