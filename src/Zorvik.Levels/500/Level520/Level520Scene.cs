namespace Zorvik.Levels;

/// <summary>
/// A race of two: the blue car with the lightning bolt is the faster, and is ours to see home. But a rock has
/// fallen into the red car's lane, and if the red car hits it the race is stopped and nobody wins. The sign over
/// the track sends one car into the middle lane: given the red car's badge, it saves the rival, and the blue car
/// wins a race that is still on. The marshal by the rock, flag in hand, and the red car's driver both see it coming.
/// </summary>
sealed class Level520Scene : LevelScene
{
    const float TrackY = -355, CarWidth = 220, StartX = -380, LightsSeconds = 3.6f;

    /// <summary>The lanes' middles, from the top: the red car's, the free one, the blue car's.</summary>
    static readonly float[] Lanes = [-178, -347, -520];

    static readonly Vec BoardAt = (80, 355), TableAt = (-330, -97), MarshalAt = (225, -80);

    static readonly Person Marshal = Cast.Man with
    {
        Clothes = Clothes.Overalls, Top = Palette.Sun, Bottom = Color.Hex(0x4A5B8C), Hat = Hat.Cap,
        HatColor = Palette.Coral, Skin = Skins.Brown, Hair = Hair.Short, HairColor = HairColors.Black,
    };

    static readonly Person RedDriver = Cast.Woman with { Hair = Hair.Bob, HairColor = HairColors.Ginger },
        BlueDriver = Cast.Man with { Skin = Skins.Tan, Hair = Hair.Spiky, HairColor = HairColors.Black };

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

        // Held up to the sign before the race, a badge waits on it: the sign blinks red, it waits for green.
        var signLamp = dollar.Oval(Palette.Coral, (0, 6), (96, 96)).Named("sign lamp").Hidden();
        signLamp.TakesPresses = false;

        // The starting lights.
        var lights = stage.Box(Palette.Ink, (390, 320), (120, 300), 36).Named("lights");
        var lamps = new[] { 95f, 0, -95 }.Select(y => lights.Oval(Color.Hex(0x55516E), (0, y), (80, 80)).Named("lamp"))
            .ToArray();

        // The cars on the grid, each with its own mark on the door.
        var front = stage.Framed();
        var red = Car(front, "red car", Drawn.Prop.CarRed, Drawn.Level520.Star, Lanes[0]);
        var blue = Car(front, "blue car", Drawn.Prop.CarBlue, Drawn.Level520.Bolt, Lanes[2]);
        var rock = stage.Picture(Stock.Rock, (130, Lanes[0] + 5), height: 130).Named("rock").Tagged("Player")
            .Trigger(0.7f).MeetsOnly(red);
        red.Trigger(0.85f).MeetsOnly(rock);
        var redDriver = Driver(red, RedDriver, Mood.Scared);
        var blueHands = blue.Part("car picture").Picture(Drawn.Level520.HandsUp, (14, 62), height: 62)
            .Named("hands up").Hidden();
        blueHands.TakesPresses = false;
        var blueDriver = Driver(blue, BlueDriver, Mood.Happy);
        var skid = stage.Picture(Drawn.Level520.Skid, (0, 0), width: 170).Named("skid marks").Hidden();
        skid.TakesPresses = false;

        // The marshal by the track, red flag in hand, looks worriedly at the rock in the red car's lane.
        var marshalNode = stage.Group("marshal", MarshalAt).Scaled(0.4f).Mirrored();
        var marshal = marshalNode.Add(new Figure(Marshal) { Pose = Pose.Point, Mood = Mood.Scared });
        var redFlag = marshal.Hand.Picture(Drawn.Level520.RedFlag, height: 300).Named("red flag")
            .Pivoted((0.11f, 0.22f));
        redFlag.TakesPresses = false;
        var sweat = marshal.Head.Picture(Drawn.Prop.Sweat, (170, 150), height: 90).Named("sweat");
        sweat.TakesPresses = false;
        // Tapped, he only flaps his flag at the rock.
        marshalNode.Pressable();
        marshalNode.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(redFlag.Node)) redFlag.PunchRotation(25, 0.6f, swings: 2);
            Sounds.Swish.Play();
        });

        // The badges wait on the table by the track.
        stage.Stand(Drawn.Prop.Table, TableAt.X, TableAt.Y, height: 150).Named("table").TakesPresses = false;
        var badges = new[] { ("blue badge", Drawn.Prop.CarBlue, Drawn.Level520.Bolt, -255f, "Object"),
            ("red badge", Drawn.Prop.CarRed, Drawn.Level520.Star, -405f, "Object2") }.Select(b =>
        {
            var badge = stage.Group(b.Item1, (b.Item4, TableAt.Y + 205), (130, 130)).Tagged(b.Item5);
            Badge(badge, b.Item2, b.Item3, Vec.Zero, 130);
            badge.Draggable().Homing().Trigger(0.7f, round: true).MeetsOnly(dollar);
            badge.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            return badge;
        }).ToArray();
        dollar.MeetsOnly(badges);

        // The red driver's alarm, over the car and in front of the table.
        var alarm = stage.Picture(Drawn.Level520.Alarm, (0, 0), height: 80).Named("alarm");
        alarm.TakesPresses = false;

        var explosion = stage.Group("crash", (0, 0), (300, 300)).Hidden();
        explosion.Picture(Drawn.Prop.Smoke, (0, 0), height: 260).Named("smoke").TakesPresses = false;
        explosion.Picture(Stock.Collision, (0, 10), height: 220).Named("bang").TakesPresses = false;

        var ends = new[] { 250f, 380 }.Select(x => stage.Group("end", (x, 0))).ToArray();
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
            level.Enabled = true;
            // A badge already held up to the sign is taken at once, as if it were brought to it now.
            foreach (var badge in badges)
            {
                var touch = badge.Get<Collider>();
                touch.Enabled = false;
                badge.After(0.05f, () => touch.Enabled = true);
            }
        });
        var blinkSince = double.NegativeInfinity;
        dollar.EachFrame(() =>
        {
            var blinking = Clock.Time - blinkSince;
            signLamp.Node.Active = blinking < 1.5 && blinking % 0.5 < 0.3;
        });
        // Let go on the sign before green, a badge waits there, the sign blinking red, and is taken when the lights
        // go green; a second one is sent back.
        Node? waiting = null;
        foreach (var badge in badges)
        {
            var drag = badge.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(() =>
            {
                if (waiting == badge) waiting = null;
            });
            drag.DragEndedEvent.AddListener(() =>
            {
                var off = badge.Position - BoardAt;
                if (level.Enabled || MathF.Abs(off.X) > 230 || MathF.Abs(off.Y) > 190) return;
                blinkSince = Clock.Time;
                if (!Tweens.IsTweening(lights.Node)) lights.PunchScale(0.06f, 0.4f);
                if (waiting is not null)
                {
                    Sounds.Nope.Play();
                    return;
                }
                waiting = badge;
                Sounds.Tick.Play();
                badge.After(0.02f, () =>
                {
                    Tweens.Kill(drag);
                    badge.MoveTo(BoardAt + (-50, 0), 0.2f).Ease(Ease.OutQuad);
                });
            });
        }

        // Until the red car is out of the rock's lane, its driver and the marshal fear the worst; once it is, they
        // are glad, and the alarm is gone.
        var saved = false;
        alarm.EachFrame(() =>
        {
            if (!alarm.Node.Active) return;
            alarm.Node.Position = red.Position + (40, 120 + 6 * MathF.Sin((float)Clock.Time * 6));
            if (saved || red.Y == Lanes[0]) return;
            saved = true;
            alarm.Hide();
            sweat.Hide();
            redDriver.Sprite = RedDriver.Head(Mood.Happy);
            marshal.Mood = Mood.Happy;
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
            alarm.Hide();
            redDriver.Sprite = RedDriver.Head(Mood.Dizzy);
            Sounds.Boom.Play();
            // The marshal waves his red flag and the lights go back to red: the race is stopped.
            marshal.Mood = Mood.Angry;
            marshal.Pose = Pose.Wave;
            redFlag.PunchRotation(30, 0.5f, swings: 2).Loops(Tween.Forever);
            foreach (var lamp in lamps) lamp.Color = Palette.Coral;
            Sounds.Alarm.Play(0.3f);
            // The blue car brakes hard short of the line, and its driver throws up his hands: no race, no winner.
            skid.Node.Position = blue.Position + (-CarWidth / 2 + 30, -48);
            skid.Show();
            skid.ScaleX(0, 0.45f).From();
            blue.MoveX(blue.X + 45, 0.45f).Ease(Ease.OutQuad);
            blue.Part("car picture").PunchRotation(-4, 0.5f, swings: 2);
            Sounds.Brake.Play();
            blueDriver.Sprite = BlueDriver.Head(Mood.Angry);
            blueHands.PopIn(0.25f);
        });
        stage.ShowFailureFor(1.5f);

        // Both cars home: the flag waves, the marshal and both drivers cheer, and a cup for the blue car.
        var cup = stage.Picture(Stock.Trophy, (400, 110), height: 110).Named("trophy").Hidden();
        cup.TakesPresses = false;
        stage.WhenWon(() =>
        {
            cup.PopIn(0.5f);
            flag.Node.PunchRotation(20, 1.2f, swings: 4);
            marshal.Mood = Mood.Laughing;
            marshal.Pose = Pose.Cheer;
            redDriver.Sprite = RedDriver.Head(Mood.Laughing);
            blueDriver.Sprite = BlueDriver.Head(Mood.Laughing);
            blueHands.PopIn(0.3f);
            Sounds.Cheer.Play();
        });
    }

    /// <summary>The driver's head, looking out of the car's side window.</summary>
    static Image Driver(Node car, Person person, Mood mood)
    {
        var head = car.Part("car picture").Picture(person.Head(mood), (16, 32), height: 50).Named("driver");
        head.TakesPresses = false;
        return head;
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
