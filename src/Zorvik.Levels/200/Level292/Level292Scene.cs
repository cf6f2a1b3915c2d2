namespace Zorvik.Levels;

/// <summary>
/// Space: the rocket shuttles between the Earth and the Moon along its dotted route, on autopilot, and a press on it
/// only sets off a beep. Below floats a grey planet nobody has seen, marked with a big question mark, well off the
/// route. The rocket can't be steered, but the planet can be carried: put in the rocket's way, it is reached at
/// last, its mist gives way to a green world and its alien, and the rocket lands beside him.
/// </summary>
sealed class Level292Scene : LevelScene
{
    const float RouteY = 290, From = -205, To = 225;
    static readonly Vec MysteryAt = (60, -370);

    /// <summary>Where the middle of the planet may be: low enough that its alien stays in the picture.</summary>
    static readonly Rect Room = new((-290, -520), (580, 690));

    protected override void Build(Stage stage)
    {
        var space = stage.Backdrop(Drawn.Backdrop.Space);
        var earth = space.Picture(Stock.GlobeShowingEuropeAfrica, (-360, RouteY), height: 220).Named("earth");
        earth.WhenPressed(() => earth.Wiggle(Sounds.ChimeC));
        var moon = space.Picture(Stock.FullMoon, (370, RouteY + 10), height: 170).Named("moon");
        moon.WhenPressed(() => moon.Wiggle(Sounds.ChimeG));
        for (var x = From - 40; x <= To + 40; x += 46)
            space.Oval(Palette.Paper, (x, RouteY - 4), (14, 14)).Faded(0.5f).Named("route");
        var comet = space.Picture(Stock.Comet, (-330, -40), height: 130).Named("comet");
        comet.WhenPressed(() =>
        {
            Sounds.Whoosh.Play();
            if (!Tweens.IsTweening(comet.Node)) comet.PunchPosition((-40, 30), 0.7f, swings: 1);
        });
        var satellite = space.Picture(Stock.Satellite, (340, 30), height: 140).Named("satellite").Rotated(-15);
        satellite.WhenPressed(() => satellite.Wiggle(Sounds.Zap));

        // The new world and its alien wait, hidden, to take the place of the question mark.
        var result = stage.Group("new planet", MysteryAt).Hidden();
        result.Picture(Drawn.Level292.Planet, Vec.Zero, width: 420).Named("planet picture");
        var alien = result.Stand(Drawn.Level292.Alien, 30, 118, height: 150).Named("alien").Pivoted((0.5f, 0.05f));

        var mystery = stage.Picture(Drawn.Level292.Mystery, MysteryAt, width: 420).Named("mystery planet")
            .DraggableBetween(Room.Min, (Room.Max.X, RouteY + 20)).Trigger(0.6f);
        mystery.MoveY(MysteryAt.Y + 18, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        var rocket = stage.Group("rocket", (From, RouteY), (170, 120)).Trigger(0.9f);
        var body = rocket.Group("rocket body");
        var ship = body.Picture(Stock.Rocket, Vec.Zero, height: 150).Rotated(-45).Named("rocket picture");
        ship.WhenPressed(() => ship.Wiggle(Sounds.Zap));
        var target = stage.Group("route's end", (To, RouteY));
        mystery.MeetsOnly(rocket);
        rocket.MeetsOnly(mystery);

        stage.Add(new Level292
        {
            questionMark = mystery.Relay(), result = result, rocket = rocket, rocketTargetPos = target,
            tickAt = stage.Group("tick spot", (-250, -200)),
        });

        // The rocket faces the way it flies, until it lands.
        var (was, landed) = (rocket.X, false);
        rocket.EachFrame(() =>
        {
            if (rocket.X != was && !landed) body.Scale = (rocket.X < was ? -1 : 1, 1);
            was = rocket.X;
        });

        // The world shows where the question mark was met, settling where its alien can be seen whole, and the
        // rocket lands on it, nose up.
        stage.WhenWon(() =>
        {
            var spot = Room.Clamp(mystery.Node.Position);
            result.Position = mystery.Node.Position;
            result.PopIn(0.5f);
            result.MoveTo(spot, 0.5f);
            Sounds.Sparkle.Play();
            alien.PunchRotation(12, 1.2f, swings: 4);
            landed = true;
            Tweens.Kill(rocket);
            body.Scale = Vec.One;
            rocket.MoveTo(spot + (-95, 150), 0.8f).Ease(Ease.OutQuad);
            ship.RotateTo(65, 0.8f);
        });
    }
}
