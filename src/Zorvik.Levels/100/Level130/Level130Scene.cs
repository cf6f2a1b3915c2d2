namespace Zorvik.Levels;

/// <summary>
/// A rocket waits on its pad at night, with only its fins built. Its plan shows a cone, a body and a round window; the
/// cone and the body lie on the grass, and the window is the full moon, just its size, up in the sky.
/// </summary>
sealed class Level130Scene : LevelScene
{
    const float RocketX = -80, BodyBottom = -415;

    /// <summary>How far the finished rocket rises from its pad before the tick.</summary>
    static readonly Vec Lift = (0, 80);

    static readonly Vec ConeSpot = (RocketX, BodyBottom + 450), BodySpot = (RocketX, BodyBottom + 170),
        WindowSpot = (RocketX, BodyBottom + 220);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Night);
        var plan = stage.Stand(Drawn.Level130.Plan, RocketX, BodyBottom, height: 560);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -375, -640, height: 400).Decoy(Sounds.Groan);
        stage.Stand(Drawn.Level130.Pad, RocketX, -650, height: 80);
        var smoke = new[] { -1, 1 }.Select(side =>
            stage.Picture(Drawn.Prop.Smoke, (RocketX + side * 230, -620), height: 150).Hidden()).ToArray();
        var flame = stage.Picture(Drawn.Level130.Flame, (RocketX, -615), height: 190).Hidden();
        var fins = stage.Stand(Drawn.Level130.Base, RocketX, BodyBottom - 170, height: 170).Decoy(Sounds.Knock);

        var coneSpot = Spot(stage, "cone spot", ConeSpot, (200, 220));
        var bodySpot = Spot(stage, "body spot", BodySpot, (200, 340));
        var windowSpot = Spot(stage, "window spot", WindowSpot, (200, 200), round: true);

        var body = Shape(stage, Drawn.Level130.Body, (290, -575), 90, 340, bodySpot, BodySpot);
        var cone = Shape(stage, Drawn.Level130.Cone, (300, -375), -78, 220, coneSpot, ConeSpot);
        var moon = Shape(stage, Stock.FullMoon, (300, 310), 0, 170, windowSpot, WindowSpot);

        // The boy's ball is round too, but too small for the window, and it bounces off.
        var ball = stage.Picture(Stock.SoccerBall, (-235, -620), height: 120).Draggable().Homing();
        ball.Trigger(0.6f).MeetsOnly(windowSpot).WhenTouched(_ =>
        {
            ball.Get<DraggableItem>().OnPointerUp(null);
            plan.Wiggle(Sounds.Boing);
            boy.Wiggle();
        });
        windowSpot.MeetsOnly(moon.Part("moon hit"), ball);

        stage.WhenWon(() =>
        {
            foreach (var (shape, spot) in new[] { (cone, ConeSpot), (body, BodySpot), (moon, WindowSpot) })
            {
                Tweens.Kill(shape);
                shape.MoveTo(spot, 0.15f);
                shape.RotateTo(0, 0.15f);
                shape.MoveTo(spot + Lift, 1).Delay(0.2f).Ease(Ease.InQuad);
            }
            fins.MoveTo(fins.Node.Position + Lift, 1).Delay(0.2f).Ease(Ease.InQuad);
            flame.PopIn(0.3f);
            flame.MoveTo(flame.Node.Position + Lift, 1).Delay(0.2f).Ease(Ease.InQuad);
            foreach (var puff in smoke) puff.PopIn(0.6f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Engine.Play();
        });

        // The tick comes up in the sky where the pieces lay, clear of the rocket and of the boy.
        stage.Group("verdict", (270, 40)).Add(new Level130
        {
            shape1 = cone.Part("cone hit").Get<TriggerEmitter>(),
            shape2 = body.Part("body hit").Get<TriggerEmitter>(),
            shape3 = moon.Part("moon hit").Get<TriggerEmitter>(),
        });
    }

    /// <summary>A place on the plan where a shape belongs.</summary>
    static Node Spot(Stage stage, string name, Vec at, Vec size, bool round = false) =>
        stage.Group(name, at, size).Tagged("Player").Trigger(1, round);

    /// <summary>
    /// A shape dragged by its outline, with a small mark at its middle that must come onto its spot. Picked up, it
    /// stands upright; let go on its spot it settles there, and anywhere else it goes back to where it lay.
    /// </summary>
    static Image Shape(Stage stage, Sprite sprite, Vec home, float lying, float height, Node spot, Vec place)
    {
        var shape = stage.Picture(sprite, home, height: height).Rotated(lying).Trigger(0.9f).MeetsOnly();
        var name = sprite.Name == "full-moon" ? "moon" : sprite.Name;
        var mark = shape.Group($"{name} hit", shape.Node.Rect.Centre, (70, 70)).Trigger(1).MeetsOnly(spot);
        spot.MeetsOnly(mark);
        var emitter = mark.Relay();
        var onSpot = false;
        emitter.OnTriggerEnter2d.AddListener(_ => onSpot = true);
        emitter.OnTriggerExit2d.AddListener(_ => onSpot = false);

        var drag = shape.With(new DraggableTrigger()).Get<DraggableTrigger>();
        drag.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(shape);
            shape.RotateTo(0, 0.2f);
            Sounds.Pop.Play();
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (onSpot)
            {
                shape.MoveTo(place, 0.15f).Id(shape);
                shape.RotateTo(0, 0.15f).Id(shape);
                Sounds.Snap.Play();
            }
            else
            {
                shape.MoveTo(home, 0.5f).Id(shape);
                shape.RotateTo(lying, 0.5f).Id(shape);
                Sounds.Slide.Play();
            }
        });
        return shape;
    }
}
