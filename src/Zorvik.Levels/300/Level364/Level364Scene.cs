namespace Zorvik.Levels;

/// <summary>
/// A puppy waits for its ball, which sits in the cup of a turning wheel high on the wall. One red button starts and
/// stops the wheels. Stopped upside down, over the second wheel, the first drops the ball into the second's cup; the
/// second, stopped with its cup at the top of the slide, rolls the ball down into the puppy's basket.
/// </summary>
sealed class Level364Scene : LevelScene
{
    const float Radius = 150, Cup = 100, Aim = 56;
    static readonly Vec Wheel1 = (-210, 270), Wheel2 = (-210, -140);
    static readonly Vec Cup2 = Vec.Down.Rotate(Aim) * Radius;
    static readonly Vec Goal = Wheel2 + Vec.Down.Rotate(Aim) * 390, TickAt = (40, 110);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        // The two slides that show the way: straight down from the first wheel, and from the second to the basket.
        stage.Stroke(Palette.Line, Wheel1 + (-80, -140), Wheel2 + (-80, 140), 18).TakesPresses = false;
        stage.Stroke(Palette.Line, Wheel1 + (80, -140), Wheel2 + (80, 140), 18).TakesPresses = false;
        var slideFrom = Wheel2 + Cup2 * 1.15f;
        var slide = stage.Stroke(Palette.Wood, slideFrom, Goal + (20, 20), 40).Named("slide");
        slide.TakesPresses = false;
        stage.Stroke(Palette.Wood.Shade(0.2f), slideFrom + (8, -26), Goal + (28, -6), 12).TakesPresses = false;

        var basket = stage.Stand(Stock.Basket, Goal.X + 30, Goal.Y - 130, height: 210).Named("basket");
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Sad, PetPose.Sit), 340, Stage.Ground, height: 340).Named("dog");
        dog.WhenPressed(() =>
        {
            Sounds.Howl.Play();
            dog.PunchScale(0.08f, 1f, swings: 3);
        });
        basket.WhenPressed(() => basket.Wiggle(Sounds.Rub));

        // The wheel that the button drives glows round its rim, brighter while it turns.
        var rims = new[] { Wheel1, Wheel2 }.Select((at, k) =>
        {
            var rim = stage.Oval(Palette.Sun, at, Vec.One * (2 * Radius + 44)).Named(k == 0 ? "top rim" : "bottom rim");
            rim.TakesPresses = false;
            return rim;
        }).ToArray();

        var item1 = stage.Group("top wheel", Wheel1, Vec.One * (2 * Radius + 10));
        var wheel1 = item1.Picture(Drawn.Level364.Wheel, Vec.Zero, height: 2 * Radius + 10).Named("top wheel picture");
        // The lower wheel's cup hangs at the bottom to begin with.
        var item2 = stage.Group("bottom wheel", Wheel2, Vec.One * (2 * Radius + 10));
        var wheel2 = item2.Picture(Drawn.Level364.Wheel, Vec.Zero, height: 2 * Radius + 10).Named("bottom wheel picture").Rotated(180);
        var landing = item2.Group("landing", (0, -Cup));
        var ball = item1.Picture(Stock.Basketball, (0, Cup), height: 100).Named("ball");

        // The red button dips at every press, even while the ball is on its way, and lights up while a wheel turns.
        var button = stage.Group("button", (280, 170), (240, 240));
        var glow = button.Oval(Palette.Sun, (0, -4), (290, 270)).Named("button glow").Faded(0);
        glow.TakesPresses = false;
        button.Oval(Palette.Coral.Shade(0.25f), (0, -16), (240, 220));
        var cap = button.Oval(Palette.Coral, (0, 6), (240, 220)).Named("button top");
        cap.Node.Oval(Color.White, (-40, 40), (50, 30)).Faded(0.5f);
        button.WhenPressed(() =>
        {
            Sounds.Click.Play();
            cap.PunchPosition((0, -16), 0.25f);
        });

        // The ball's home is the basket, at the group's pivot; its rectangle reaches up to the bare wall beside the
        // wheels, so that the tick, made in its middle, lands clear of the basket and the puppy.
        var toTick = TickAt - Goal;
        var rules = stage.Group("home", Goal, (MathF.Abs(toTick.X) * 2, MathF.Abs(toTick.Y) * 2))
            .Pivoted((toTick.X < 0 ? 1 : 0, toTick.Y < 0 ? 1 : 0));
        // Slow enough that a stop can be aimed: the top wheel's cup is upside down for a whole second.
        var level = rules.Add(new Level364
        {
            moveAudio = Sounds.Whoosh, rollAudio = rules.Voice(Sounds.Clock, loop: true), btn = button.Holdable(),
            ball = ball.Node, item1 = item1, item2 = item2, item2BallPos = landing, turnSpeed = 20,
        });

        // Every stop at a wrong angle clunks, the wheel shudders and the puppy looks up, then droops again. Far from
        // the angle the ball rattles in its cup, going nowhere; close to it the ball jumps towards the gap, as if it
        // had nearly gone.
        var (sad, won, wasMoving) = (dog.Sprite, false, false);
        rules.EachFrame(() =>
        {
            if (wasMoving && !level.moving && level.count >= 0)
            {
                var angle = (level.count == 0 ? item1 : item2).Rotation.ClampAngle_180();
                var near = level.count == 0 ? MathF.Abs(angle) > 145 : angle is > 20 and < 92;
                Sounds.Thud.Play();
                Sounds.Rattle.Play();
                (level.count == 0 ? wheel1 : wheel2).PunchRotation(near ? 6 : 4, 1f, swings: 6);
                if (near) ball.PunchPosition(ball.Node.Position.Normalized * 30, 1f, swings: 4);
                else ball.PunchPosition(ball.Node.Position.Normalized.Rotate(90) * 22, 1.1f, swings: 6);
                dog.Sprite = Pets.Dog.Look(PetMood.Surprised, PetPose.Sit);
                if (!Tweens.IsTweening(dog.Node)) dog.PunchPosition((0, 24), 0.8f, swings: 2);
                new Sequence().Wait(1.2f).Call(() =>
                {
                    if (!won) dog.Sprite = sad;
                });
            }
            wasMoving = level.moving;

            var pulse = 0.8f + 0.2f * MathF.Sin((float)Clock.Time * 7);
            for (var k = 0; k < 2; k++)
                rims[k].Node.Opacity = level.count != k ? 0 : level.moving ? pulse : 0.45f;
            cap.Color = level.moving ? Palette.Coral.Lighten(0.3f) : Palette.Coral;
            glow.Node.Opacity = level.moving ? pulse : 0;
        });
        stage.WhenWon(() =>
        {
            won = true;
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Sit);
            dog.JumpTo(dog.Node.Position, 60, 0.5f);
            Sounds.Bark.Play();
        });
    }
}
