namespace Zorvik.Levels;

/// <summary>
/// A hungry cat in the kitchen, and a fish up on a shelf that no jump from the floor can reach. Its paw prints go
/// from the floor to a smudge high on the wall, and on to the shelf: something to step on once stood there. The
/// jump button on the floor is a paw of the same shape, and it is loose: raised to the smudge, it is the step.
/// </summary>
sealed class Level404Scene : LevelScene
{
    const float CatX = -330, CatHeight = 200, ShelfY = 150, ClickSlack = 24;
    static readonly Vec PadHome = (-80, -560), Smudge = (-40, -150);

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        kitchen.Picture(Drawn.Prop.Window, (-250, 190), height: 300).Named("window").Decoy(Sounds.Knock);

        // The prints of an earlier climb: on the floor, a smudge high on the wall, and one on the shelf.
        foreach (var (at, turn) in new[] { ((-190f, -640f), -20f), ((-90f, -655f), -30f), (Smudge, -30f), ((90f, ShelfY + 20), 0f) })
            kitchen.Picture(Drawn.Level404.Mark, at, height: 78).Named("paw mark").Rotated(turn).Faded(0.85f).TakesPresses = false;
        kitchen.Picture(Drawn.Prop.Shelf, (250, ShelfY), width: 420).Named("shelf").Pivoted((0.5f, 1)).Decoy(Sounds.Knock);
        var plate = kitchen.Stand(Drawn.Prop.Plate, 330, ShelfY - 6, height: 46).Named("plate");
        plate.TakesPresses = false;
        var fish = kitchen.Stand(Stock.Fish, 330, ShelfY + 10, height: 110).Named("fish").Mirrored();
        fish.WhenPressed(() => fish.Wiggle(Sounds.Splash));

        var refPoint = stage.Group("mark height", (0, -450));
        var fallPoint = stage.Group("fall", (80, Stage.Ground));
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
        var (pressedAt, strayed) = (PadHome, 0f);
        drag.DragStartedEvent.AddListener(() =>
        {
            (pressedAt, strayed) = (pad.Node.Position, 0);
            Sounds.Pop.Play();
        });

        var level = stage.Group("rules", (-250, 260)).Add(new Level404
        {
            cat = cat, jumpBtn = jump, refPoint = refPoint, fallPoint = fallPoint, targetPoint = targetPoint,
            failSound = Sounds.Fall, jumpSound = Sounds.Jump,
        });
        jump.OnClick(() =>
        {
            if (strayed < ClickSlack) level.ButtonJump();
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

        // The button can't be moved while the cat is in the air, and stays where it was stood on. Its shadow stays
        // on the floor, fainter the higher it is lifted.
        pad.EachFrame(() =>
        {
            if (drag.dragging) strayed = MathF.Max(strayed, pad.Node.Position.DistanceTo(pressedAt));
            var lift = MathF.Max(0, pad.Node.Y - PadHome.Y);
            shadow.Node.X = pad.Node.X;
            shadow.Node.Scale = Vec.One * MathF.Max(0.45f, 1 - lift / 1400);
            shadow.Node.Opacity = MathF.Max(0.3f, 1 - lift / 900);
            drag.Enabled = jump.Interactable;
            pad.Node.Opacity = jump.Interactable || LevelOutcome.Current.IsWon ? 1 : 0.85f;
        });

        // The cat's look follows its jumps: in the air it leaps; back from a fall, it lies dazed where it landed and
        // then walks back to where the script has already put it.
        var (home, last, flying) = (cat.Position, cat.Position, false);
        stage.Node.EachFrame(() =>
        {
            var moved = cat.Position != last;
            last = cat.Position;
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
            Tweens.Kill(look.Node);
            (look.Node.Position, look.Node.Scale) = (Vec.Zero, Vec.One);
            look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
        }

        void Fell()
        {
            look.Node.Position = fallPoint.Position - cat.Position;
            look.Sprite = Pets.Cat.Look(PetMood.Fainted, PetPose.Lie);
            Sounds.Thud.Play();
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
}
