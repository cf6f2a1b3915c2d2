namespace Zorvik.Levels;

/// <summary>
/// Three wind-up cars on a play mat in the boy's room, and on the wall his drawing of how their race ends: blue on top
/// of the podium, red second, yellow third. Let go, the cars finish red, yellow, blue, so the drawing is wrong; but a
/// car held down by a finger spins its wheels where it is, and two holds in turn bring them home in the drawn order.
/// Blue, the slowest, starts a little ahead in its lane, so that a hold of a second or more is enough to let it win.
/// </summary>
sealed class Level464Scene : LevelScene
{
    const float MatTop = -215, StartX = -350, FinishX = 380, CarWidth = 150, MedalX = FinishX - CarWidth - 70;
    const float Shown = 0.8f, Back = 0.7f;
    static readonly float[] Leads = [0, 0, 64];
    static readonly float[] Lanes = [MatTop - 67, MatTop - 163, MatTop - 258];
    static readonly string[] Names = ["yellow", "red", "blue"];
    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky, Hat = Hat.Cap, HatColor = Palette.Coral };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        var drawing = room.Picture(Drawn.Level464.Drawing, (215, 190), width: 420).Named("drawing").Rotated(3);
        drawing.WhenPressed(() =>
        {
            if (Tweens.IsTweening(drawing.Node)) return;
            drawing.PunchRotation(6, 1, swings: 4);
            Sounds.Flip.Play();
        });
        room.Picture(Drawn.Level464.Mat, (0, MatTop), width: 1000).Pivoted((0.5f, 1)).Named("mat").TakesPresses = false;
        var boy = room.Stand(Kid.Look(Mood.Happy, Pose.Point), -385, MatTop - 5, height: 390).Named("boy");

        var go = stage.Key("go", (0, -618), (340, 100), Palette.Leaf);
        go.Picture(Stock.ChequeredFlag, height: 70);
        go.Node.EachFrame(() => go.Node.Opacity = go.Interactable ? 1 : 0.5f);

        var cars = new ButtonExtended[3];
        var finishes = new Node[3];
        var bodies = new Node[3];
        var keys = new Node[3];
        Sprite[] looks = [Drawn.Prop.CarYellow, Drawn.Prop.CarRed, Drawn.Prop.CarBlue];
        for (var i = 0; i < 3; i++)
        {
            var car = stage.Group(Names[i], (StartX + Leads[i], Lanes[i]));
            var body = car.Group("car body");
            var picture = body.Picture(looks[i], width: CarWidth);
            car.Size = picture.Node.Size + (30, 24);
            var key = body.Picture(Drawn.Level464.Key, (-12, picture.Node.Size.Y / 2 + 8), height: 40).Named("key");
            key.Node.SiblingIndex = 0;
            (cars[i], bodies[i], keys[i]) = (car.Holdable(), body, key.Node);
            finishes[i] = stage.Group($"finish {i}", (FinishX - CarWidth / 2, Lanes[i]));
        }

        var level = stage.Group("rules", (-110, 60), (220, 220)).Add(new Level464
        {
            goButton = go, cars = cars, targetPositions = finishes, startSound = Sounds.Zoom,
        });

        // Before the start a car only rocks, and the flag nods; held in the race, a car strains and puffs where it
        // stands; running, its key turns. At the finish each car gets its place, and a lost race stays to be seen a
        // moment before the cars roll back to the start.
        Sprite[] medals = [Stock._1stPlaceMedal, Stock._2ndPlaceMedal, Stock._3rdPlaceMedal];
        for (var i = 0; i < 3; i++)
        {
            var (car, body, key) = (i, bodies[i], keys[i]);
            var puff = stage.Picture(Drawn.Prop.Smoke, height: 70).Named("puff").Hidden();
            puff.TakesPresses = false;
            var medal = stage.Picture(medals[0], (MedalX, Lanes[i]), height: 128).Named("medal").Hidden();
            medal.TakesPresses = false;
            var whirring = 0.0;
            cars[i].onPress.AddListener(() =>
            {
                if (Tweens.IsTweening(body)) return;
                if (!level.raceStarted)
                {
                    Sounds.Nope.Play();
                    body.PunchRotation(7, 1, swings: 4);
                    go.Node.PunchScale(0.1f, 0.8f);
                    return;
                }
                Sounds.Rattle.Play();
                whirring = Clock.Time + 1;
                body.PunchPosition((0, 8), 1, swings: 9);
            });
            var spin = 0f;
            var (wasFinished, lastAt, backFrom, backUntil) = (false, Vec.Zero, Vec.Zero, 0.0);
            body.EachFrame(() =>
            {
                var at = cars[car].Node.Position;
                if (wasFinished && !level.finished[car]) (backFrom, backUntil) = (lastAt - at, Clock.Time + Shown + Back);
                if (level.raceStarted) backUntil = 0;
                (wasFinished, lastAt) = (level.finished[car], at);
                var back = Clock.Time < backUntil;
                if (back)
                {
                    var left = (float)(backUntil - Clock.Time);
                    body.Position = backFrom * Ease.InOutSine(MathF.Min(1, left / Back));
                    if (left < Back) spin += Clock.Delta * 9;
                    key.Scale = (MathF.Cos(spin), 1);
                    puff.Node.Active = false;
                    if (left < Back) medal.Node.Active = false;
                    return;
                }
                var held = level.touching[car] && level.raceStarted && !level.finished[car];
                var turning = held || level.raceStarted && !level.finished[car];
                if (turning) spin += Clock.Delta * (held ? 14 : 9);
                key.Scale = (MathF.Cos(spin), 1);
                if (held && !Tweens.IsTweening(body)) body.Position = (MathF.Sin(spin * 7) * 3, MathF.Abs(MathF.Sin(spin * 5)) * 4);
                else if (!Tweens.IsTweening(body)) (body.Position, body.Rotation) = (Vec.Zero, 0);
                puff.Node.Active = held && level.raceStarted || Clock.Time < whirring && !level.finished[car];
                puff.Node.Position = cars[car].Node.Position + (-CarWidth / 2 - 20, -20);
                puff.Node.Scale = Vec.One * (0.8f + 0.2f * MathF.Sin(spin * 3));
                var place = level.winnerIndex.IndexOf(car);
                if (place < 0) medal.Node.Active = false;
                else if (!medal.Node.Active)
                {
                    medal.Sprite = medals[place];
                    medal.PopIn(0.4f);
                    Sounds.Ding.Play();
                }
            });
        }

        // The boy points at his drawing, follows the race and takes its end to heart.
        var mood = (Look: Kid.Look(Mood.Happy, Pose.Point), Until: 0.0);
        void React(Mood face, Pose pose, AudioClip sound, float seconds)
        {
            if (LevelOutcome.Current.IsWon) return;
            mood = (Kid.Look(face, pose), Clock.Time + seconds);
            sound.Play();
            boy.Node.PunchScale(0.05f, 0.5f);
        }
        boy.WhenPressed(() => React(Mood.Laughing, Pose.Jump, Sounds.Giggle, 1.2f));
        var wasOver = false;
        boy.EachFrame(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            var done = level.finished.All(f => f);
            if (done && !wasOver) React(Mood.Crying, Pose.Stand, Sounds.Groan, 2.5f);
            wasOver = done;
            boy.Sprite = Clock.Time < mood.Until ? mood.Look
                : level.raceStarted ? Kid.Look(Mood.Surprised, Pose.Cheer) : Kid.Look(Mood.Happy, Pose.Point);
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = Kid.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
    }
}
