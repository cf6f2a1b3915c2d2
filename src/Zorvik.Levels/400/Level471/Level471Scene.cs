namespace Zorvik.Levels;

/// <summary>
/// A street with a car waiting behind two cones, and a cat asleep in the road further on. Cleared, the road lets the
/// car go, and it speeds up straight at the cat; a honk wakes nobody, a tap only gets a sleepy mrrp from the cat, and a
/// cone put back in the road is knocked over. What is let go falls to the pavement or the road. The rock on the pavement, dragged into the road in time, is what stops
/// the car with a bump, and the cat wakes to see it.
/// </summary>
sealed class Level471Scene : LevelScene
{
    const float Lane = -655, Pavement = -432, CarX = -300, CarWidth = 380, CatX = 330;

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var fled = false;
        // What is let go drops to the pavement, or stands in the road where it was put down on it.
        void Fall(Node thing)
        {
            var ground = thing.Y > Pavement - 40 ? Pavement : thing.Y > Lane ? thing.Y : Lane;
            if (thing.Y - ground < 2) return;
            thing.MoveTo((thing.X, ground), MathF.Sqrt((thing.Y - ground) / 2000)).Ease(Ease.InQuad);
        }
        var anywhere = stage.Group("cone room", Stage.Area.Centre, Stage.Area.Size - (120, 160));
        // The rock goes anywhere in front of the waiting car, and no farther along than the car will come.
        var rockRoom = stage.Group("rock room", (115, -190), (270, 960));

        // It sits on the pavement between the two bushes, hiding neither.
        var rock = street.Stand(Stock.Rock, 25, Pavement, height: 175).Named("rock");
        var rockDrag = rock.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = rockRoom, moveFrontOnDrag = true });
        rockDrag.DragStartedEvent.AddListener(() => Tweens.Kill(rock.Node));
        rockDrag.DragEndedEvent.AddListener(() => Fall(rock.Node));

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
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(cone.Node);
                cone.Node.Rotation = 0;
            });
            drag.DragEndedEvent.AddListener(() => Fall(cone.Node));
            // One put back in the way is sent flying by the bumper and lands knocked over on the pavement.
            cone.MeetsOnly(car).WhenTouched(_ =>
            {
                if (drag.dragging || !Tweens.IsTweening(car)) return;
                Sounds.Knock.Play();
                cone.Node.BringToFront();
                cone.Node.JumpTo((Math.Min(cone.Node.X + 80, 250), Pavement + 30), 260, 0.6f);
                cone.Node.RotateTo(95, 0.6f);
            });
            return drag;
        }).ToArray();

        // Nothing wakes her: poked, she opens an eye, gives a sleepy mrrp with a twitch and dozes off again, curled
        // up tighter. A honk only makes the car bounce.
        var dozing = false;
        cat.WhenPressed(() =>
        {
            if (dozing || fled || LevelOutcome.Current.IsWon) return;
            dozing = true;
            Sounds.Meow.Play();
            cat.Sprite = Pets.Cat.Look(PetMood.Calm, PetPose.Lie);
            cat.PunchRotation(6, 0.5f, 3);
            zzz.Hide();
            cat.After(1.1f, () =>
            {
                dozing = false;
                if (fled || LevelOutcome.Current.IsWon) return;
                Sounds.Purr.Play();
                cat.Sprite = Pets.Cat.Look(PetMood.Asleep, PetPose.Lie);
                cat.Node.ScaleTo((1.1f, 0.85f), 0.3f).Loops(2, yoyo: true);
                zzz.Show();
                zzz.PopIn();
            });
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
