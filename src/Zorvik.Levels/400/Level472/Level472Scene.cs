namespace Zorvik.Levels;

/// <summary>
/// A canyon: a car drives left along the top of the right cliff, whose soft ledge stops short of the far side, with a
/// mouse sitting on its tip. The sign on the far side shows the trick: the mouse pulls the ledge out longer. Pulled
/// past the middle, the ledge reaches the far cliff and the car rolls straight over it, the mouse leapfrogging it, and
/// waits on the far side; left short, the car tips over its end into the gap and lands upside down in the river. A honk changes nothing.
/// </summary>
sealed class Level472Scene : LevelScene
{
    const float RoadY = 180, HillX = 300, HandleX = 130, CarStart = 470, CarWidth = 220, LedgeDepth = 90;

    protected override void Build(Stage stage)
    {
        var canyon = stage.Backdrop(Drawn.Level472.Canyon);
        var bg = canyon.Children[0];
        canyon.Stand(Drawn.Level472.Sign, -360, RoadY - 4, height: 250).Named("sign").Decoy(Sounds.Knock);

        // The soft ledge: earth and grass that reach from the cliff to the mouse.
        var hill = canyon.Box(Color.Hex(0xA66F43), (HillX + 20, RoadY + 16), (HillX + 20 - HandleX, LedgeDepth + 16), 30)
            .Named("hill").Pivoted((1, 1));
        var grass = canyon.Box(Palette.Leaf, (HillX + 20, RoadY + 16), (hill.Node.Width, 34), 16).Named("grass")
            .Pivoted((1, 1));
        hill.TakesPresses = grass.TakesPresses = false;

        var calm = Pets.Mouse.Look(PetMood.Calm, PetPose.Stand);
        // Its picture sits a little right of its middle, so that it stands on the very end of the ledge.
        var grip = canyon.Group("mouse", (HandleX, RoadY), (150, 120)).Standing();
        var mouse = grip.Stand(calm, 70, 0, height: 130).Named("mouse picture").Mirrored();
        grip.Trigger(0.6f);
        var room = canyon.Group("mouse room", ((-250f + HillX - 10) / 2, RoadY), (HillX - 10 + 250, 10));
        grip.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Horizontal, constrainPosition = true, constaintsRect = room,
            moveFrontOnDrag = true,
        });
        var handle = grip.Relay();
        // Held, it squeaks and braces its feet; the ledge follows it like dough.
        grip.WhenPressed(() =>
        {
            Sounds.Squeak.Play();
            mouse.Sprite = Pets.Mouse.Look(PetMood.Surprised, PetPose.Stand);
            mouse.After(1, () => mouse.Sprite = mouse.Sprite == Pets.Mouse.Look(PetMood.Surprised, PetPose.Stand) ? calm : mouse.Sprite);
        });

        // The car, in a layer of its own so that a fall ends at the frame. Only its middle meets the mouse: it tips
        // over once half of it is past the end of the ledge.
        var framed = stage.Framed();
        var car = framed.Group("car", (CarStart, RoadY + CarWidth * 338 / 650 / 2 - 6), (CarWidth, CarWidth * 338 / 650));
        var body = car.Picture(Drawn.Prop.CarBlue, Vec.Zero, width: CarWidth).Named("car body").Mirrored();
        car.Add(new Collider { Area = Rect.Around(Vec.Zero, (30, car.Size.Y)), Meets = other => other.Node == grip });
        body.WhenPressed(() =>
        {
            if (Tweens.IsTweening(body.Node)) return;
            Sounds.Horn.Play();
            body.PunchScale(0.08f, 0.9f, 3);
        });

        stage.Group("rules").Add(new Level472
        {
            dusmeSesi = Sounds.Fall, fareKayma = Sounds.Slide, hill = hill.Node, handle = handle, bg = bg, car = car,
        });

        // The grass follows the ledge. Once the ledge reaches the far cliff, the car rolls straight over it and waits on
        // the far side, and the mouse leapfrogs it onto the ledge behind; a car that tips over the end of a short
        // ledge falls into the gap and splashes down.
        var (hopped, splashed, crossing, tipped, across) = (false, false, false, false, false);
        var (rolled, tipAt, gapX) = (0f, Vec.Zero, 0f);
        var drag = grip.Get<DraggableItemV2>();
        grass.EachFrame(() =>
        {
            grass.Node.Width = hill.Node.Width;
            if (!tipped && car.Rotation != 0)
            {
                tipped = true;
                tipAt = car.Position;
                gapX = MathF.Max(grip.X / 2, CarWidth / 2);
            }
            if (tipped && !splashed)
            {
                // Down into the gap between the cliffs, not through the near one.
                var fallen = Math.Clamp((tipAt.Y - car.Y) / 800, 0, 1);
                var x = tipAt.X + (gapX - tipAt.X) * MathF.Sqrt(fallen);
                body.Node.Position = new Vec(x - car.X, 0).Rotate(-car.Rotation);
            }
            if (!crossing && !tipped && !drag.dragging && grip.X <= bg.X && Tweens.IsTweening(car))
            {
                crossing = true;
                drag.Enabled = false;
                Sounds.Engine.Play();
            }
            if (crossing && !tipped)
            {
                rolled = MathF.Max(rolled + 300 * GameClock.Step, 0);
                var x = MathF.Max(car.X - rolled, bg.X - 300);
                body.Node.X = x - car.X;
                if (!across && x <= bg.X - 300)
                {
                    // Safe on the far side, it gives a happy toot while the mouse cheers.
                    across = true;
                    Sounds.Horn.Play();
                    body.PunchScale(0.1f, 0.6f);
                    mouse.After(0.5f, () => mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Sit));
                }
                if (!hopped && x - grip.X < 170)
                {
                    hopped = true;
                    Sounds.Squeak.Play();
                    mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Jump);
                    mouse.Node.JumpTo(mouse.Node.Position + (240, 0), 200, 0.8f)
                        .OnComplete(() => mouse.Sprite = across ? mouse.Sprite : calm);
                }
            }
            if (splashed || car.Y > -560) return;
            splashed = true;
            Sounds.Splash.Play();
            body.Node.PunchPosition((0, 16), 0.6f, 3);
            mouse.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Stand);
        });
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            body.PunchScale(0.1f, 0.6f);
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Sit);
        });
    }
}
