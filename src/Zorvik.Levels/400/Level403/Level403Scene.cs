namespace Zorvik.Levels;

/// <summary>
/// A desert race of three cars, with four nitro bottles on the pit bench. The cars keep level however they are
/// revved up, so blue can't outrun the others; but the pit sign warns that two bottles blow a car up, and a rival that
/// has blown up doesn't finish. The boy in blue cheers for his car.
/// </summary>
sealed class Level403Scene : LevelScene
{
    const float TrackTop = -20, Verge = -105, CarWidth = 270, BenchTop = Verge + 200;
    static readonly float[] Lanes = [-220, -368, -516];
    static readonly Person Fan = Cast.Boy with { Top = Palette.Sky, Hat = Hat.Cap, HatColor = Palette.Sky };
    static readonly Person Mechanic = Cast.Man with
    {
        Clothes = Clothes.Overalls, Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Coral,
    };

    protected override void Build(Stage stage)
    {
        var desert = stage.Backdrop(Drawn.Backdrop.Desert);
        desert.Picture(Drawn.Level403.Track, (0, TrackTop), width: 1000).Pivoted((0.5f, 1)).TakesPresses = false;
        var sun = desert.Picture(Stock.Sun, (-330, 370), height: 170).Named("sun");
        sun.WhenPressed(() => Twinkle(sun));
        foreach (var (x, y) in new[] { (-80f, 400f), (330f, 360f) })
        {
            var cloud = desert.Picture(Stock.Cloud, (x, y), height: 120).Named("cloud");
            cloud.WhenPressed(() =>
            {
                if (Tweens.IsTweening(cloud.Node)) return;
                Sounds.Whoosh.Play();
                cloud.PunchPosition((40, 0), 1.2f, 3);
            });
        }

        // The pit sign: two bottles make a bang.
        desert.Stand(Drawn.Level403.Sign, 218, Verge, height: 400).Named("sign").Decoy(Sounds.Knock);
        var mechanic = desert.Stand(Mechanic.Look(), -428, Verge - 8, height: 380).Named("mechanic");
        var fan = desert.Stand(Fan.Look(Mood.Happy, Pose.Wave), 398, Verge - 8, height: 320).Named("fan").Mirrored();
        desert.Stand(Drawn.Prop.Table, -172, Verge, height: BenchTop - Verge).Named("bench").Decoy(Sounds.Knock);

        void MechanicActs(Mood mood, Pose pose, AudioClip sound, float seconds) =>
            React(mechanic, Mechanic.Look(), Mechanic.Look(mood, pose), sound, seconds);
        void FanActs(Mood mood, Pose pose, AudioClip sound, float seconds) =>
            React(fan, Fan.Look(Mood.Happy, Pose.Wave), Fan.Look(mood, pose), sound, seconds);

        var wrecks = stage.Group("wrecks");
        Node[] cars =
        [
            Car(stage, "yel", Drawn.Prop.CarYellow, (Level403.RivalStart, Lanes[0])),
            Car(stage, "red", Drawn.Prop.CarRed, (Level403.RivalStart, Lanes[1])),
            Car(stage, "blue", Drawn.Prop.CarBlue, (Level403.BlueStart, Lanes[2])),
        ];
        var boom = stage.Picture(Stock.Collision, height: 260).Named("boom").Hidden();
        boom.TakesPresses = false;

        // The bottles stand in a rack of their own, so that a bottle put back goes behind its neighbours only.
        var rack = stage.Group("rack");
        var room = stage.Group("bottle room", Stage.Area.Centre, Stage.Area.Size - (140, 180));
        var bottles = new[] { -322, -222, -122, -22 }.Select(x =>
        {
            var bottle = rack.Picture(Drawn.Level403.Nitro, (x, BenchTop + 84), height: 175).Named("nitro")
                .Draggable(within: room).Homing(0.35f).Trigger(0.7f);
            var drag = bottle.Get<DraggableItem>();
            // It goes off only where it is let go, on the car nearest to it: carried over the other cars, or sliding
            // home, it passes them untouched.
            Node? target = null;
            drag.DragStartedEvent.AddListener(() => target = null);
            drag.DragEndedEvent.AddListener(() =>
            {
                var at = bottle.Node.WorldPosition;
                target = cars.MinBy(car => car.WorldPosition.DistanceTo(at));
                bottle.After(0.1f, () => target = null);
            });
            bottle.Get<Collider>().Meets = other => other.Node == target;
            bottle.WhenPressed(() => bottle.Wiggle(Sounds.Fizz));
            bottle.Relay();
            return bottle;
        }).ToArray();

        var go = stage.Key("go", (0, -642), (300, 84), Palette.Leaf);
        go.Picture(Stock.ChequeredFlag, height: 70);
        go.Node.EachFrame(() => go.Node.Opacity = go.Interactable ? 1 : 0.5f);

        var rules = stage.Group("rules");
        var level = rules.Add(new Level403
        {
            goButton = go, cars = cars, boom = boom, nitros = [],
            nitroBounce = Sounds.Zoom, startSound = Sounds.Engine, boomSound = Sounds.Boom,
        });
        level.nitros = [.. bottles.Select(bottle => bottle.Node.Add(new Level403_nitro { boom = boom, level = level }))];

        // A revved-up car puffs out and keeps a flame at its exhaust; a blown-up one leaves a scorch and smoke.
        foreach (var (car, i) in cars.Select((car, i) => (car, i)))
        {
            var body = car.Part("car body");
            var flame = body.Picture(Drawn.Prop.Flame, (-CarWidth / 2 - 18, -22), height: 56).Rotated(90).Named("exhaust")
                .Hidden();
            flame.Node.ScaleTo((1.25f, 0.8f), 0.15f).Loops(Tween.Forever, yoyo: true);
            var scorch = wrecks.Picture(Drawn.Level403.Scorch, (0, Lanes[i] - 30), width: 220).Named("scorch").Hidden();
            var smoke = wrecks.Picture(Drawn.Prop.Smoke, (0, Lanes[i] + 20), height: 150).Named("smoke").Hidden();
            scorch.TakesPresses = smoke.TakesPresses = false;
            var wasThere = true;
            wrecks.EachFrame(() =>
            {
                // The picture only softens the script's puff, so that the car stays in its lane.
                body.Scale = Vec.One * ((1 + (car.Scale.X - 1) * 0.25f) / car.Scale.X);
                flame.Node.Active = level.nitroCnt[i] == 1;
                if (wasThere == car.Active) return;
                wasThere = car.Active;
                scorch.Node.Active = !wasThere;
                smoke.Node.Active = !wasThere;
                if (wasThere) return;
                scorch.Node.X = smoke.Node.X = car.X;
                smoke.Node.Y = Lanes[i] + 20;
                smoke.Node.Opacity = 1;
                smoke.PopIn(0.5f);
                smoke.MoveY(Lanes[i] + 110, 2.4f);
                smoke.Node.FadeTo(0.6f, 2.4f);
                if (i == 2) FanActs(Mood.Crying, Pose.Stand, Sounds.BabyCry, 1.6f);
                else MechanicActs(Mood.Surprised, Pose.Shrug, Sounds.Groan, 1.2f);
            });
        }
        foreach (var car in cars) car.BringToFront();
        boom.Node.BringToFront();
        rack.BringToFront();

        // Revved up or not, the cars arrive together: a shared finish is no win for blue.
        var arrived = false;
        stage.Node.EachFrame(() =>
        {
            var racing = !go.Interactable;
            if (!racing) arrived = false;
            if (arrived || !racing || cars[2].X < Level403.Finish - 80) return;
            arrived = true;
            var alone = !cars[0].Active && !cars[1].Active && cars[2].Active;
            if (alone) FanActs(Mood.Laughing, Pose.Cheer, Sounds.Cheer, 9);
            else if (cars[2].Active) FanActs(Mood.Sad, Pose.Shrug, Sounds.Groan, 1.8f);
        });
        // The mechanic points at his sign when asked; the fan waves his car on.
        mechanic.WhenPressed(() => MechanicActs(Mood.Sly, Pose.Point, Sounds.Nope, 1.2f));
        fan.WhenPressed(() => FanActs(Mood.Laughing, Pose.Jump, Sounds.Giggle, 1));
        stage.WhenWon(() => fan.Sprite = Fan.Look(Mood.Laughing, Pose.Cheer));
    }

    /// <summary>A car whose picture is a part of its own, so that its puff can be softened.</summary>
    static Node Car(Stage stage, string name, Sprite sprite, Vec at)
    {
        var car = stage.Group(name, at);
        var look = car.Picture(sprite, width: CarWidth).Named("car body");
        car.Size = look.Node.Size;
        look.Decoy(Sounds.Horn);
        return car.Trigger(0.85f);
    }

    /// <summary>A face and pose held for a while, then the usual one again, unless the race is won.</summary>
    static void React(Image who, Sprite usual, Sprite look, AudioClip sound, float seconds)
    {
        if (who.Sprite == look || LevelOutcome.Current.IsWon) return;
        who.Sprite = look;
        sound.Play();
        who.Node.PunchScale(0.05f, 0.5f);
        who.After(seconds, () =>
        {
            if (who.Sprite == look && !LevelOutcome.Current.IsWon) who.Sprite = usual;
        });
    }

    static void Twinkle(Image sun)
    {
        if (Tweens.IsTweening(sun.Node)) return;
        Sounds.Sparkle.Play();
        sun.PunchRotation(14, 1, 4);
    }
}
