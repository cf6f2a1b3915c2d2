namespace Zorvik.Levels;

/// <summary>
/// A race track seen from above, with a red and a blue car going round it side by side, the red one on the outer lane
/// and always a nose ahead, so that the blue one never wins. A zebra crossing runs over the track, and beside it a boy
/// waits to cross. In the middle, a pad for each car makes it grow, and from the largest shrink back, with a toot; a
/// larger car is no faster. The boy taken onto the crossing stands on the red car's lane and holds up his hand: the red
/// car brakes in front of him, and the blue one passes the finish alone.
/// </summary>
sealed class Level514Scene : LevelScene
{
    const float Rx = 365, Ry = 325, Lane = 37, CarScale = 0.49f;
    static readonly Vec Middle = (0, 0), CrossingAt = (0, -Ry - Lane), BoyWaits = (-250, -610), FinishAt = (Rx, 0);

    protected override void Build(Stage stage)
    {
        var park = stage.Framed();
        park.Picture(Drawn.Level514.Track, (0, -100), width: 1000).Named("racetrack").Decoy(Sounds.Engine);

        // The track's middle, which the cars face, with the crossing on it, larger than it looks.
        var track = park.Group("track", Middle);
        track.With(new Collider { Area = Rect.Around(CrossingAt + (0, 20), (300, 260)) }).MeetsOnly();
        var finish = park.Group("finish", FinishAt, (230, 70)).Trigger(1);

        // The cars, side by side on their group, the red one a nose ahead on the outer lane.
        var corners = Enumerable.Range(0, 8).Select(i =>
        {
            var angle = MathF.PI / 2 + i * MathF.PI / 4;
            return park.Group("corner", Middle + (Rx * MathF.Cos(angle), Ry * MathF.Sin(angle)));
        }).ToArray();
        var cars = park.Group("cars", corners[0].Position);
        var red = cars.Picture(Drawn.Level514.CarRed, (14, -Lane)).Named("red car").Tagged("Object").Scaled(CarScale)
            .Trigger(0.85f);
        var blue = cars.Picture(Drawn.Level514.CarBlue, (0, Lane)).Named("blue car").Tagged("Object2").Scaled(CarScale)
            .Trigger(0.85f);
        finish.MeetsOnly(red, blue);

        // The boy by the crossing, and the boy standing on it, his hand up.
        var range = stage.Group("drag range", (0, -100), (940, 1140));
        var boy = park.Stand(Cast.Boy.Look(Mood.Happy, Pose.Stand), BoyWaits.X, BoyWaits.Y, height: 230).Named("boy")
            .Tagged("Player").Trigger(0.5f).MeetsOnly(track).With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = range,
            });
        track.MeetsOnly(boy);
        boy.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Steps.Play);
        var standing = park.Group("boy on the crossing", CrossingAt + (0, -30), (90, 70)).Hidden();
        var guard = standing.Stand(Cast.Boy.Look(Mood.Calm, Pose.Wave), 25, 0, height: 230).Named("crossing boy").Mirrored();
        guard.TakesPresses = false;
        standing.Trigger(1).MeetsOnly(red, blue);

        // A pad for each car.
        var (buttons, pressed) = (new ButtonExtended[2], new Node[2]);
        foreach (var (car, i) in new[] { (red, 0), (blue, 1) })
        {
            var at = new Vec(i == 0 ? -115 : 115, -20);
            var pad = park.Group(i == 0 ? "red pad" : "blue pad", at, (190, 190));
            pad.Picture(Drawn.Level514.Pad, height: 190).Named("pad");
            var down = pad.Picture(Drawn.Level514.PadDown, height: 190).Named("pad down").Hidden();
            pad.Picture(Drawn.Level514.Grow, (0, 8), height: 130).Named("arrows").Faded(0.25f).TakesPresses = false;
            pad.Picture(i == 0 ? Drawn.Level514.CarRed : Drawn.Level514.CarBlue, (0, 8), height: 62).Named("pad car")
                .TakesPresses = false;
            (buttons[i], pressed[i]) = (pad.Holdable(), down.Node);
            buttons[i].onPress.AddListener(() =>
            {
                if (!buttons[i].interactable) return;
                Sounds.Horn.Play();
                car.Node.PunchRotation(8, 0.4f, swings: 2);
            });
        }

        var flag = park.Picture(Stock.ChequeredFlag, FinishAt + (-150, 70), height: 110).Named("flag").Decoy(Sounds.Whoosh);

        // A car that reaches the crossing boy brakes in front of him; the boy is glad it did.
        var stopped = false;
        park.EachFrame(() =>
        {
            if (stopped || red.Node.Parent != track) return;
            stopped = true;
            Sounds.Brake.Play();
            red.Node.PunchPosition((12, 0), 0.5f, swings: 2);
            guard.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Wave);
            guard.After(0.8f, () => guard.Sprite = Cast.Boy.Look(Mood.Happy, Pose.Wave));
        });
        standing.WhenShown(() =>
        {
            guard.Node.PopIn(0.3f);
            Sounds.Pop.Play();
        });

        // Each time round, while they are neck and neck, the flag has nothing to wave for.
        finish.WhenTouched(other =>
        {
            if (other.Node != red.Node || stopped) return;
            Sounds.Zoom.Play();
        });

        // The blue car crosses the finish alone.
        stage.WhenWon(() =>
        {
            flag.Node.PunchRotation(25, 1.2f, swings: 4);
            flag.Node.PunchScale(0.2f, 0.8f);
            Sounds.Cheer.Play();
            guard.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });

        park.Group("rules", (0, 170)).Add(new Level514
        {
            _cars = cars, _positions = corners, _pist = track.Relay(), _boyOnPist = standing.Relay(), _finish = finish.Relay(),
            _buttons = buttons, _buttonsPassive = pressed, _carTs = [red.Node, blue.Node],
        });
    }
}
