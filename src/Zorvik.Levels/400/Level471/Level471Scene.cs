namespace Zorvik.Levels;

/// <summary>
/// A street with a car waiting behind two cones, and a cat asleep in the road further on. Cleared, the road lets the
/// car go, and it speeds up straight at the cat; a honk wakes nobody, a tap only makes the cat curl up tighter, and a
/// cone put back in the road is knocked aside. The rock on the pavement, dragged into the road in time, is what stops
/// the car with a bump, and the cat wakes to see it.
/// </summary>
sealed class Level471Scene : LevelScene
{
    const float Lane = -655, Pavement = -432, CarX = -300, CarWidth = 380, CatX = 330;

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var anywhere = stage.Group("cone room", Stage.Area.Centre, Stage.Area.Size - (120, 160));
        // The rock goes anywhere in front of the waiting car, and no farther along than the car will come.
        var rockRoom = stage.Group("rock room", (115, -190), (270, 960));

        var rock = street.Stand(Stock.Rock, 190, Pavement, height: 175).Named("rock");
        rock.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = rockRoom, moveFrontOnDrag = true });

        var cat = street.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), CatX, Lane + 4, height: 185).Named("cat");
        var zzz = street.Picture(Drawn.Prop.Zzz, (CatX + 80, Lane + 230), height: 100).Named("zzz");
        zzz.TakesPresses = false;
        zzz.Node.ScaleTo(1.15f, 0.9f).Loops(Tween.Forever, yoyo: true);

        // The car, with its bump hidden as its first child.
        var car = street.Group("car", (CarX, Lane), (CarWidth, CarWidth * 338 / 650)).Standing();
        var bump = car.Group("bump", (CarWidth / 2 - 20, 90)).Hidden();
        var body = car.Picture(Drawn.Prop.CarRed, (0, car.Size.Y / 2), width: CarWidth).Named("car body");
        // Drawn behind the body, the star and the steam show round its bonnet.
        bump.Picture(Drawn.Level471.Bump, (10, 0), height: 150).TakesPresses = false;
        bump.Picture(Drawn.Prop.Smoke, (-90, 130), height: 130).Named("steam").TakesPresses = false;
        // Only its front half meets things, so that what is dropped behind it is left alone.
        car.Add(new Collider { Area = new Rect((0, 0), (CarWidth / 2, car.Size.Y)) });

        var cones = new[] { -40f, 85f }.Select(x =>
        {
            var cone = street.Stand(Drawn.Level471.Cone, x, Lane + 6, height: 150).Named("cone").Trigger(0.7f);
            var drag = cone.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = anywhere, moveFrontOnDrag = true });
            drag.DragStartedEvent.AddListener(() => Tweens.Kill(cone.Node));
            // One put back in the way is knocked onto the pavement.
            cone.MeetsOnly(car).WhenTouched(_ =>
            {
                if (drag.dragging || !Tweens.IsTweening(car)) return;
                Sounds.Knock.Play();
                cone.Node.JumpTo((Math.Min(cone.Node.X + 140, 420), Pavement + 4), 140, 0.5f);
                cone.PunchRotation(40, 0.5f, 2);
            });
            return drag;
        }).ToArray();

        // Nothing wakes her: she purrs and curls up tighter. A honk only makes the car bounce.
        cat.WhenPressed(() =>
        {
            if (Tweens.IsTweening(cat.Node) || LevelOutcome.Current.IsWon) return;
            Sounds.Purr.Play();
            cat.Node.ScaleTo((1.1f, 0.85f), 0.45f).Loops(2, yoyo: true);
            zzz.PunchScale(0.4f, 0.9f);
        });
        body.WhenPressed(() =>
        {
            if (Tweens.IsTweening(body.Node)) return;
            Sounds.Horn.Play();
            body.PunchScale(0.06f, 0.9f, 3);
            zzz.PunchScale(0.3f, 0.9f);
        });

        var target = street.Group("car target", (CatX - 40 - CarWidth / 2, Lane));
        stage.Group("rules").Add(new Level471
        {
            pickup = Sounds.Slide, arabaSesi = Sounds.Engine, crash = Sounds.Crash,
            koni1 = cones[0], koni2 = cones[1], car = car, carTarget = target, rock = rock.Trigger(0.7f).Relay(),
        });
        rock.MeetsOnly(car);
        foreach (var cone in cones) cone.Node.BringToFront();
        rock.Node.BringToFront();

        // Reaching her, the car brakes hard and she leaps out of the way in a fright.
        var fled = false;
        car.EachFrame(() =>
        {
            if (fled || car.X < target.X - 1) return;
            fled = true;
            Sounds.Brake.Play();
            Sounds.Scream.Play();
            zzz.Hide();
            cat.Sprite = Pets.Cat.Look(PetMood.Scared, PetPose.Jump);
            cat.Node.BringToFront();
            cat.Node.JumpTo((CatX + 40, Pavement - 2), 260, 0.7f)
                .OnComplete(() => cat.Sprite = Pets.Cat.Look(PetMood.Scared));
        });
        // Stopped by the rock, the car steams; she wakes, sits up and looks on, pleased.
        stage.WhenWon(() =>
        {
            zzz.Hide();
            cat.After(0.5f, () =>
            {
                Sounds.Meow.Play();
                cat.Sprite = Pets.Cat.Look(PetMood.Happy);
                cat.PunchScale(0.12f, 0.6f);
            });
        });
    }
}
