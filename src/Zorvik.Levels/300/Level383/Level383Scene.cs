namespace Zorvik.Levels;

/// <summary>
/// A car park seen from above, jammed with nine cars. Each car drives off the way its nose points when swiped that
/// way, but only once the cars in front of it have gone. A car whose way is blocked bumps the one in front, which
/// honks; the jam clears from the cars with an open road ahead.
/// </summary>
sealed class Level383Scene : LevelScene
{
    const float Cell = 250;
    static readonly Vec Middle = (0, -80);

    /// <summary>The way each car faces, top row first: the same ways as the rules', which the noses show.</summary>
    static readonly Vec[] Faces =
    [
        Vec.Left, Vec.Right, Vec.Right,
        Vec.Down, Vec.Right, Vec.Up,
        Vec.Right, Vec.Up, Vec.Down,
    ];
    static readonly Color[] Paints =
    [
        Palette.Coral, Palette.Sky, Palette.Sun,
        Palette.Leaf, Palette.Grape, Palette.Coral,
        Palette.Sun, Palette.Sky, Palette.Leaf,
    ];

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Level383.Lot);
        Level383 level = null!;
        var flowing = false;
        Image[] flow = [];
        var cars = new Node[9];
        var bodies = new Node[9];
        var items = new SwipeableItemV2[9];
        for (var i = 0; i < 9; i++)
        {
            var index = i;
            var face = Faces[i];
            var spot = Middle + new Vec((i % 3 - 1) * Cell, (1 - i / 3) * Cell);
            var car = place.Group($"car {i + 1}", spot, (Cell - 20, Cell - 20));
            var body = car.Picture(Drawn.Level383.Car, Vec.Zero, width: 226).Named($"car {i + 1} body")
                .Tinted(Paints[i]).Rotated(face.Angle);
            body.TakesPresses = false;
            // An arrow on the roof says which way the car drives off.
            body.Node.Picture(Drawn.Level383.Arrow, (-4, 0), width: 70).Named($"car {i + 1} arrow").TakesPresses = false;
            car.Voice(i % 2 == 0 ? Sounds.Engine : Sounds.Zoom);
            items[i] = car.Add(new SwipeableItemV2
            {
                swipeOptions = [new() { angleMin = face.Angle - 45, angleMax = face.Angle + 45, dragSize = 80 }],
            });
            // A tap, or a drag the car can't go, only makes it nudge forward on its brakes and honk.
            var swiped = false;
            var hand = car.Holdable();
            hand.onPress.AddListener(() => swiped = false);
            hand.onRelease.AddListener(() =>
            {
                if (swiped || level.left[index]) return;
                body.Node.PunchPosition(face * 40, 1.0f, 2);
                body.Node.PunchRotation(6, 1.0f, 3);
                Sounds.Horn.Play();
            });
            items[i].onSwiped.AddListener(() => swiped = true);
            // Once off the lot, a leaving car fades from sight on its way out of the picture.
            car.EachFrame(() =>
            {
                if (!level.left[index]) return;
                var gone = (car.Position - Middle).Dot(face);
                car.Opacity = Math.Clamp(1 - (gone - 300) / 200, 0, 1);
            });
            // A swipe that the rules turn down: the car lurches into the one in front, which rocks and honks.
            items[i].onSwiped.AddListener(() => car.After(0.05f, () =>
            {
                if (level.count == 9 && level.left[index] && !flowing)
                {
                    flowing = true;
                    place.After(1.4f, Flow);
                }
                if (level.left[index]) return;
                body.Node.PunchPosition(face * 34, 1.1f, 3);
                Sounds.Thud.Play();
                var ahead = Enumerable.Range(0, 9)
                    .Where(k => !level.left[k] && (cars[k].Position - car.Position).Dot(face) > 100
                        && MathF.Abs((cars[k].Position - car.Position).Cross(face)) < 10)
                    .OrderBy(k => (cars[k].Position - car.Position).Length).FirstOrDefault(-1);
                if (ahead < 0) return;
                bodies[ahead].PunchRotation(9, 1.1f);
                Sounds.Horn.Play(0.15f);
            }));
            cars[i] = car;
            bodies[i] = body.Node;
        }

        // The jam has cleared: the traffic flows along the road below the lot, honking as it goes.
        flow = Enumerable.Range(0, 5).Select(k => place
            .Picture(Drawn.Level383.Car, (-660 - k * 250, -600), width: 190).Named($"passing car {k + 1}")
            .Tinted(Paints[k * 2])).ToArray();
        foreach (var passing in flow) passing.TakesPresses = false;
        void Flow()
        {
            foreach (var passing in flow) passing.MoveTo((passing.Node.X + 2100, passing.Node.Y), 3.0f).Ease(Ease.Linear);
            for (var k = 0; k < 3; k++) place.After(0.3f + k * 0.7f, () => Sounds.Horn.Play(0.6f));
        }

        stage.WhenWon(() => Sounds.Cheer.Play());
        level = stage.Add(new Level383 { items = items });
    }
}
