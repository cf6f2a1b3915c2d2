namespace Zorvik.Levels;

/// <summary>
/// A race of two: the blue car with the lightning bolt is the faster, and is ours to see home. But a rock has
/// fallen into the red car's lane, and if the red car hits it the race is stopped and nobody wins. The sign over
/// the track sends one car into the middle lane: given the red car's badge, it saves the rival, and the blue car
/// wins a race that is still on.
/// </summary>
sealed class Level520Scene : LevelScene
{
    const float TrackY = -355, CarWidth = 220, StartX = -380, LightsSeconds = 3.6f;

    /// <summary>The lanes' middles, from the top: the red car's, the free one, the blue car's.</summary>
    static readonly float[] Lanes = [-178, -347, -520];

    static readonly Vec BoardAt = (80, 355), TableAt = (-330, -97);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Drawn.Level520.Track, (0, TrackY), width: 1000).Named("track").TakesPresses = false;
        var flag = stage.Picture(Stock.ChequeredFlag, (400, -20), height: 150).Named("finish flag");

        // The sign over the track, and what it shows once it is given a badge.
        var dollar = stage.Group("sign", BoardAt, (300, 190));
        var board = dollar.Picture(Drawn.Level520.Board, (0, -104), width: 300).Named("board");
        dollar.Trigger(1.4f);
        // Tapped, its empty ring only blinks: it wants a badge.
        board.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(board.Node)) board.PunchScale(0.06f, 0.4f);
            Sounds.Tick.Play();
        });
        Node Shows(string name, Sprite car, Sprite mark, float arrowTurn)
        {
            var shown = stage.Group(name, BoardAt, (300, 190)).Hidden();
            shown.Picture(Drawn.Level520.Screen, (0, -104), width: 300).Named("screen").TakesPresses = false;
            Badge(shown, car, mark, (-50, 0), 110);
            shown.Picture(Drawn.Level520.ArrowDown, (70, 0), height: 120).Named("arrow").Rotated(arrowTurn)
                .Scaled(arrowTurn == 0 ? 1 : -1).TakesPresses = false;
            return shown;
        }
        var blueShown = Shows("sign: blue", Drawn.Prop.CarBlue, Drawn.Level520.Bolt, 180);
        var redShown = Shows("sign: red", Drawn.Prop.CarRed, Drawn.Level520.Star, 0);

        // The starting lights.
        var lights = stage.Box(Palette.Ink, (390, 300), (120, 300), 36).Named("lights");
        var lamps = new[] { 95f, 0, -95 }.Select(y => lights.Oval(Color.Hex(0x55516E), (0, y), (80, 80)).Named("lamp"))
            .ToArray();

        // The cars on the grid, each with its own mark on the door.
        var front = stage.Framed();
        var red = Car(front, "red car", Drawn.Prop.CarRed, Drawn.Level520.Star, Lanes[0]);
        var blue = Car(front, "blue car", Drawn.Prop.CarBlue, Drawn.Level520.Bolt, Lanes[2]);
        var rock = stage.Picture(Stock.Rock, (100, Lanes[0] + 5), height: 130).Named("rock").Tagged("Player")
            .Trigger(0.7f).MeetsOnly(red);
        red.Trigger(0.85f).MeetsOnly(rock);

        // The badges wait on the table by the track.
        stage.Stand(Drawn.Prop.Table, TableAt.X, TableAt.Y, height: 150).Named("table").TakesPresses = false;
        var badges = new[] { ("blue badge", Drawn.Prop.CarBlue, Drawn.Level520.Bolt, -255f, "Object"),
            ("red badge", Drawn.Prop.CarRed, Drawn.Level520.Star, -405f, "Object2") }.Select(b =>
        {
            var badge = stage.Group(b.Item1, (b.Item4, TableAt.Y + 205), (130, 130)).Tagged(b.Item5);
            Badge(badge, b.Item2, b.Item3, Vec.Zero, 130);
            badge.Draggable().Homing().Trigger(0.7f, round: true).MeetsOnly(dollar);
            badge.Get<DraggableItem>().Enabled = false;
            badge.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            return badge;
        }).ToArray();
        dollar.MeetsOnly(badges);

        var explosion = stage.Group("crash", (0, 0), (300, 300)).Hidden();
        explosion.Picture(Drawn.Prop.Smoke, (0, 0), height: 260).Named("smoke").TakesPresses = false;
        explosion.Picture(Stock.Collision, (0, 10), height: 220).Named("bang").TakesPresses = false;

        var ends = new[] { 150f, 380 }.Select(x => stage.Group("end", (x, 0))).ToArray();
        var level = stage.Group("rules", (-200, 330)).Add(new Level520
        {
            _dollar = dollar.Relay(), _dollarCar = [blueShown, redShown], _cars = [red, blue],
            _targetYPos = stage.Group("middle lane", (0, Lanes[1])), _targetXPoses = ends, _car0Te = red.Relay(),
            _explosion = explosion,
        });

        // Red, red, red, and green: the race is on, and the badges can be taken. The lights wait while the hint
        // is open, so that the race never starts behind it.
        level.Enabled = false;
        var lit = 0f;
        lights.EachFrame(() =>
        {
            if (level.Enabled || ShowHintPanel.isOpened) return;
            var was = lit;
            lit += Clock.Delta;
            for (var i = 0; i < lamps.Length; i++)
            {
                if (was >= 0.8f * (i + 1) || lit < 0.8f * (i + 1)) continue;
                lamps[i].Color = Palette.Coral;
                Sounds.Tick.Play();
            }
            if (lit < LightsSeconds) return;
            foreach (var lamp in lamps) lamp.Color = Palette.Leaf;
            Sounds.Ding.Play();
            Sounds.Zoom.Play();
            foreach (var badge in badges) badge.Get<DraggableItem>().Enabled = true;
            level.Enabled = true;
        });
        foreach (var badge in badges)
            badge.WhenPressed(() =>
            {
                if (!level.Enabled) badge.Wiggle(Sounds.Nope);
            });

        // A badge given to the sign stays on it.
        foreach (var shown in new[] { blueShown, redShown })
            shown.WhenShown(() =>
            {
                foreach (var badge in badges)
                    if (badge.Get<DraggableItem>().dragging)
                    {
                        badge.Get<DraggableItem>().Disable();
                        badge.Active = false;
                    }
                shown.PunchScale(0.1f, 0.4f);
                Sounds.Switch.Play();
            });

        // Wheels spin and the car shakes a little as it goes.
        foreach (var car in new[] { red, blue })
        {
            var lastX = car.X;
            var picture = car.Part("car picture");
            car.EachFrame(() =>
            {
                var moving = car.X != lastX;
                lastX = car.X;
                picture.Y = moving ? 3 * MathF.Sin((float)Clock.Time * 40) : 0;
            });
            car.WhenPressed(() =>
            {
                if (!Tweens.IsTweening(picture)) picture.PunchScale(0.06f, 0.4f);
                Sounds.Horn.Play();
            });
        }
        rock.WhenPressed(() => rock.Wiggle(Sounds.Thud));
        flag.WhenPressed(() => flag.Wiggle(Sounds.Swish));

        // The crash: a bang and a cloud of smoke where the red car was, which comes out sooty.
        explosion.WhenShown(() =>
        {
            explosion.Position = red.Position + (CarWidth / 2 - 30, 20);
            explosion.PopIn(0.3f);
            red.Part("car picture").Get<Image>().Color = Color.Hex(0x6E6B82);
            Sounds.Boom.Play();
            // The lights go back to red: the race is stopped.
            foreach (var lamp in lamps) lamp.Color = Palette.Coral;
            Sounds.Alarm.Play(0.3f);
        });
        stage.ShowFailureFor(1.5f);

        // Home first: the flag waves, and a cup for the blue car.
        var cup = stage.Picture(Stock.Trophy, (330, -230), height: 150).Named("trophy").Hidden();
        cup.TakesPresses = false;
        stage.WhenWon(() =>
        {
            cup.Node.Position = blue.Position + (-20, 170);
            cup.PopIn(0.5f);
            flag.Node.PunchRotation(20, 1.2f, swings: 4);
            Sounds.Cheer.Play();
        });
    }

    static Node Car(Node parent, string name, Sprite look, Sprite mark, float lane)
    {
        var car = parent.Group(name, (StartX, lane), (CarWidth, 115));
        var picture = car.Picture(look, width: CarWidth).Named("car picture");
        picture.Picture(mark, (-5, -2), height: 44).Named("mark").TakesPresses = false;
        return car;
    }

    static void Badge(Node parent, Sprite car, Sprite mark, Vec at, float size)
    {
        parent.Picture(Drawn.Level520.Badge, at, height: size).Named("badge disc");
        var look = parent.Picture(car, at + (0, -size * 0.04f), width: size * 0.72f).Named("badge car");
        look.TakesPresses = false;
        look.Picture(mark, (-3, -1), height: size * 0.16f).Named("mark").TakesPresses = false;
    }
}
