namespace Zorvik.Levels;

/// <summary>
/// A race track seen from above, with a red and a blue car going round it side by side, the red one on the outer lane
/// and always a nose ahead, so that the blue one never wins: at every lap a girl at the finish waves her flag, a red dot
/// lights on the lap board, and the red team by the track cheers. A zebra crossing runs over the track, and at its kerb
/// a boy waits to cross: he looks both ways, steps back when the cars come by and forward when they have gone, and,
/// pressed, walks onto it. In the middle, a pad for each car makes it grow, and from the largest
/// shrink back, with a boing: the car swells or shrinks on the track and on its pad, and keeps its place all the same.
/// The boy taken onto the crossing stands on the red car's lane and holds up his hand: the red car brakes in front of
/// him, and the blue one passes the finish alone.
/// </summary>
sealed class Level514Scene : LevelScene
{
    const float Rx = 365, Ry = 325, Lane = 37, CarScale = 0.49f, Smallest = 0.45f, Step = 0.04f;

    /// <summary>How much more than the rules' own the picture of a car swells with each size, so that it is plain.</summary>
    const float Swell = 5;

    const int Laps = 5;
    static readonly Vec Middle = (0, 0), CrossingAt = (0, -Ry - Lane), BoyWaits = (-105, -640), FinishAt = (Rx, 0);
    static readonly Person Waver = Cast.Girl with { Top = Palette.Grape, Hat = Hat.Cap, HatColor = Palette.Ink };
    static readonly Person[] RedTeam = [Cast.Boy with { Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Coral },
        Cast.Girl with { Top = Palette.Coral }];

    protected override void Build(Stage stage)
    {
        var park = stage.Framed();
        park.Picture(Drawn.Level514.Track, (0, -100), width: 1000).Named("racetrack").Decoy(Sounds.Engine);

        // The track's middle, which the cars face, with the crossing on it, larger than it looks.
        var track = park.Group("track", Middle);
        track.With(new Collider { Area = Rect.Around(CrossingAt + (0, 30), (300, 200)) }).MeetsOnly();
        var finish = park.Group("finish", FinishAt, (230, 70)).Trigger(1);

        // The way to the crossing, and its sign.
        foreach (var i in Enumerable.Range(0, 5))
            park.Oval(Palette.Paper.Shade(0.12f), (-6 - 22 * i, -440 - 48 * i), (30, 20)).Named("footpath").TakesPresses = false;
        var sign = park.Stand(Drawn.Level514.Sign, 95, -650, height: 230).Named("crossing sign").Decoy(Sounds.Knock);
        WideEnough(sign);

        // The cars, side by side on their group, the red one a nose ahead on the outer lane.
        var corners = Enumerable.Range(0, 8).Select(i =>
        {
            var angle = MathF.PI / 2 + i * MathF.PI / 4;
            return park.Group("corner", Middle + (Rx * MathF.Cos(angle), Ry * MathF.Sin(angle)));
        }).ToArray();
        var cars = park.Group("cars", corners[0].Position);
        Node Car(string name, Sprite look, Vec at, string tag)
        {
            var car = cars.Group(name, at, look.Size).Tagged(tag).Scaled(CarScale).Trigger(0.85f);
            car.Picture(look).Named(name + " picture");
            return car;
        }
        var red = Car("red car", Drawn.Level514.CarRed, (14, -Lane), "Object");
        var blue = Car("blue car", Drawn.Level514.CarBlue, (0, Lane), "Object2");
        finish.MeetsOnly(red, blue);

        // The girl at the finish with her flag, the lap board and the red team.
        var waver = park.Stand(Waver.Look(Mood.Happy, Pose.Wave), 200, -95, height: 150).Named("flag girl")
            .Decoy(Sounds.Giggle);
        var flag = waver.Picture(Stock.ChequeredFlag, (38, 58), height: 56).Named("flag").Pivoted((0.2f, 0.1f));
        flag.Node.Position = (30, 50);
        flag.TakesPresses = false;
        WideEnough(waver);
        var board = park.Box(Palette.Paper, (-40, -150), (250, 60), 30).Named("lap board");
        board.Picture(Stock.ChequeredFlag, (-95, 0), height: 40).Named("board flag").TakesPresses = false;
        var dots = Enumerable.Range(0, Laps).Select(i =>
            board.Oval(Palette.Line, (-45 + 34 * i, 0), (26, 26)).Named("lap")).ToArray();
        foreach (var dot in dots) dot.TakesPresses = false;
        board.Node.Get<Graphic>().TakesPresses = false;
        var fans = RedTeam.Select((kid, i) => park.Stand(kid.Look(Mood.Happy), 280 + 110 * i, -675, height: 170)
            .Named("red fan").Decoy(Sounds.Giggle)).ToArray();
        foreach (var fan in fans) WideEnough(fan);

        // The boy at the kerb, and the boy standing on the crossing, his hand up.
        var range = stage.Group("drag range", (0, -100), (940, 1140));
        var boy = park.Stand(Cast.Boy.Look(Mood.Calm, Pose.Stand), BoyWaits.X, BoyWaits.Y, height: 200).Named("boy")
            .Tagged("Player").Trigger(0.5f).MeetsOnly(track);
        var drag = boy.Carried(range, homeSeconds: 0.5f);
        track.MeetsOnly(boy);
        var standing = park.Group("boy on the crossing", CrossingAt + (0, -30), (90, 70)).Hidden();
        var guard = standing.Stand(Cast.Boy.Look(Mood.Calm, Pose.Wave), 25, 0, height: 230).Named("crossing boy").Mirrored();
        guard.TakesPresses = false;
        standing.Trigger(1).MeetsOnly(red, blue);

        // He waits to cross: looks one way and the other, steps back as the cars come by and forward once they have gone,
        // and pressed, sets off over the crossing by himself.
        var (glance, carsNear, hopping, grabbedAt) = (0, false, false, Vec.Zero);
        var glances = new[] { Cast.Boy.Look(Mood.Calm, Pose.Stand), Cast.Boy.Look(Mood.Thinking, Pose.Walk),
            Cast.Boy.Look(Mood.Calm, Pose.Stand), Cast.Boy.Look(Mood.Thinking, Pose.Walk) };
        var mirror = boy.Node.Scale;
        void Glance()
        {
            if (drag.dragging || hopping || carsNear) return;
            glance = (glance + 1) % glances.Length;
            boy.Sprite = glances[glance];
            boy.Node.Scale = glance == 3 ? mirror * (-1, 1) : mirror;
        }
        boy.Node.Add(new Repeating(1.1f, Glance));
        drag.DragStartedEvent.AddListener(() =>
        {
            grabbedAt = boy.Node.Position;
            Tweens.Kill(boy.Node);
            boy.Node.Scale = mirror;
            boy.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Walk);
            Sounds.Steps.Play();
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Calm, Pose.Stand);
            if (!boy.Node.Active || boy.Node.Position.DistanceTo(grabbedAt) > 15) return;
            // A tap: once the drag has let him go, he sets off over the crossing himself, waving.
            hopping = true;
            boy.After(0.02f, () =>
            {
                Tweens.Kill(boy.Node);
                boy.Node.Scale = mirror;
                boy.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Walk);
                Sounds.Steps.Play();
                boy.Node.MoveTo(CrossingAt + (0, -30), 0.8f).Ease(Ease.InOutQuad).OnComplete(() => hopping = false);
            });
        });
        park.EachFrame(() =>
        {
            var near = cars.Position.DistanceTo(CrossingAt) < 260;
            if (near == carsNear || !boy.Node.Active) return;
            carsNear = near;
            if (drag.dragging || hopping) return;
            boy.Node.Scale = mirror;
            boy.Sprite = Cast.Boy.Look(near ? Mood.Surprised : Mood.Happy, Pose.Stand);
            boy.Node.MoveY(BoyWaits.Y + (near ? -14 : 10), 0.25f).Ease(Ease.OutQuad);
        });

        // A pad for each car: the car on it grows with each press, and three dots tell its size.
        var (buttons, pressed) = (new ButtonExtended[2], new Node[2]);
        foreach (var (car, i) in new[] { (red, 0), (blue, 1) })
        {
            var at = new Vec(i == 0 ? -145 : 65, 30);
            var pad = park.Group(i == 0 ? "red pad" : "blue pad", at, (170, 170));
            pad.Picture(Drawn.Level514.Pad, height: 170).Named("pad");
            var down = pad.Picture(Drawn.Level514.PadDown, height: 170).Named("pad down").Hidden();
            var grow = pad.Picture(Drawn.Level514.Grow, (0, 14), height: 120).Named("arrows").Faded(0.22f);
            var shrink = pad.Picture(Drawn.Level514.Shrink, (0, 14), height: 120).Named("arrows in").Faded(0.22f).Hidden();
            var icon = pad.Picture(i == 0 ? Drawn.Level514.CarRed : Drawn.Level514.CarBlue, (0, 16), height: 50).Named("pad car");
            var sizes = Enumerable.Range(0, 3).Select(s =>
                pad.Oval(Palette.Line, (-26 + 26 * s, -48), (18, 18)).Named("size")).ToArray();
            foreach (var part in new IHasNode[] { grow, shrink, icon }.Concat(sizes)) part.Node.Get<Graphic>().TakesPresses = false;
            (buttons[i], pressed[i]) = (pad.Holdable(), down.Node);
            buttons[i].onPress.AddListener(() =>
            {
                if (!buttons[i].interactable) return;
                car.PunchRotation(8, 0.4f, swings: 2);
            });

            // The picture follows the car's size as the rules set it, swelling more than they do, with a spring.
            var picture = car.Find(car.Name + " picture")!;
            var (color, last) = (i == 0 ? Palette.Coral : Palette.Sky, car.Scale.X);
            float Look(float scale) => 1 + (scale - CarScale) * Swell;
            void ShowSize(float scale)
            {
                var size = Math.Clamp((int)MathF.Round((scale - Smallest) / Step), 0, 2);
                for (var s = 0; s < 3; s++) sizes[s].Tinted(s <= size ? color : Palette.Line);
                grow.Node.Active = size < 2;
                shrink.Node.Active = size == 2;
                icon.Node.Scale = Vec.One * (0.8f + 0.2f * size);
            }
            ShowSize(last);
            car.EachFrame(() =>
            {
                var scale = car.Scale.X;
                if (scale == last) return;
                var shown = last * picture.Scale.X;
                (picture.Scale, last) = (Vec.One * (shown / scale), scale);
                picture.ScaleTo(Look(scale), 0.35f).Ease(Ease.OutBack);
                (scale > shown ? Sounds.Boing : Sounds.Pop).Play();
                ShowSize(scale);
                icon.Node.PunchScale(0.25f, 0.35f, swings: 2);
            });
        }

        // A car that reaches the crossing boy brakes in front of him; the boy is glad it did.
        var stopped = false;
        park.EachFrame(() =>
        {
            if (stopped || red.Parent != track) return;
            stopped = true;
            Sounds.Brake.Play();
            red.PunchPosition((12, 0), 0.5f, swings: 2);
            guard.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Wave);
            guard.After(0.8f, () => guard.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Wave));
            foreach (var fan in fans) fan.Sprite = RedTeam[Array.IndexOf(fans, fan)].Look(Mood.Surprised);
        });
        standing.WhenShown(() =>
        {
            guard.Node.PopIn(0.3f);
            Sounds.Pop.Play();
        });

        // Each lap the red car crosses the line first: the flag waves, a red dot lights, and the red team cheers.
        var lap = 0;
        finish.WhenTouched(other =>
        {
            if (other.Node != red || stopped) return;
            Sounds.Zoom.Play();
            flag.Node.PunchRotation(30, 0.8f, swings: 3);
            if (lap == Laps)
            {
                lap = 0;
                foreach (var dot in dots) dot.Tinted(Palette.Line);
            }
            dots[lap].Tinted(Palette.Coral);
            dots[lap++].Node.PunchScale(0.5f, 0.4f, swings: 2);
            Sounds.Giggle.Play(0.2f);
            foreach (var (fan, i) in fans.Select((fan, i) => (fan, i)))
            {
                fan.Sprite = RedTeam[i].Look(Mood.Laughing, Pose.Cheer);
                fan.Node.PunchPosition((0, 14), 0.5f, swings: 2);
                fan.After(0.9f, () => { if (!stopped) fan.Sprite = RedTeam[i].Look(Mood.Happy); });
            }
        });

        // The blue car crosses the finish alone.
        stage.WhenWon(() =>
        {
            flag.Node.PunchRotation(35, 1.4f, swings: 5);
            waver.Sprite = Waver.Look(Mood.Laughing, Pose.Wave);
            foreach (var dot in dots) dot.Tinted(Palette.Line);
            dots[0].Tinted(Palette.Sky);
            dots[0].Node.PunchScale(0.6f, 0.5f, swings: 2);
            Sounds.Cheer.Play();
            guard.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });

        park.Group("rules", (0, 170)).Add(new Level514
        {
            _cars = cars, _positions = corners, _pist = track.Relay(), _boyOnPist = standing.Relay(), _finish = finish.Relay(),
            _buttons = buttons, _buttonsPassive = pressed, _carTs = [red, blue],
        });
    }

    /// <summary>A slim thing that answers a press takes it over a width a finger can find.</summary>
    static void WideEnough(Image thing) => thing.Node.Get<Graphic>().PressArea =
        Rect.Around(thing.Node.Rect.Centre, (MathF.Max(thing.Node.Size.X, 140), thing.Node.Size.Y));

    /// <summary>Does something every so often, for as long as its thing is on.</summary>
    sealed class Repeating(float seconds, Action action) : Component
    {
        double next;

        protected override void Update()
        {
            if (Clock.Time < next) return;
            if (next > 0) action();
            next = Clock.Time + seconds;
        }
    }
}
