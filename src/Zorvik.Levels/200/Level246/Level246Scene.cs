namespace Zorvik.Levels;

/// <summary>
/// A flytrap in a pot sits on the table under a glass cloche, its jaws open and hungry. A watering can stands on the
/// sill, but water is not what it wants: its lunch buzzes outside the shut window. With the window open and the
/// cloche off, the fly comes in and the plant snaps it up.
/// </summary>
sealed class Level246Scene : LevelScene
{
    const float TableTop = -325, PlantX = 220;
    static readonly Vec FlyOutside = (-320, 250), Mouth = (PlantX - 2, -70);

    /// <summary>Where the fly hovers by the glass, at the height of the jaws, and where it bumps into it.</summary>
    static readonly Vec ByTheGlass = (-40, -30), AgainstTheGlass = (52, -75);

    protected override void Build(Stage stage)
    {
        // What stays in the room is cut off at the frame.
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var window = room.Picture(Drawn.Level246.Window, (-250, 180), height: 430).Named("window");
        var can = stage.Stand(Drawn.Level246.WateringCan, -100, 8, height: 130).Named("watering can")
            .Draggable().Homing();
        can.WhenPressed(Sounds.Drip.Play);

        room.Stand(Drawn.Prop.Table, PlantX - 10, Stage.Ground, height: 249);
        var plant = room.Stand(Drawn.Level246.Plant, PlantX, TableTop, height: 340).Named("plant");
        var cloche = room.Stand(Drawn.Level246.Cloche, PlantX, TableTop - 6, height: 430).Named("cloche");
        var swipe = cloche.Node.Add(new SwipeableItem { angleMin = -60, angleMax = 60 });
        // A swipe up tosses it up and away, out of the room and over the top of the screen, so that it is seen to fly
        // for all of its second rather than vanish at the frame.
        var tossed = stage.Group("off the screen", (420, 1080));
        swipe.onSwiped.AddListener(() => cloche.Node.MoveUnder(stage.Node));

        // The jaws snap at nothing, whether pressed or glimpsed through the glass.
        void Snap()
        {
            if (Tweens.IsTweening(plant.Node)) return;
            Sounds.Snap.Play();
            plant.Sprite = Drawn.Level246.PlantShut;
            plant.PunchScale(0.08f, 0.4f).OnComplete(() => plant.Sprite = Drawn.Level246.Plant);
        }
        plant.WhenPressed(Snap);
        cloche.Node.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            Sounds.Ding.Play();
            Snap();
        });
        // It won't drink: it shakes its head at the water, when the can comes to it and when it is let go there.
        void Refuse()
        {
            if (Tweens.IsTweening(plant.Node)) return;
            Sounds.Splash.Play();
            plant.PunchRotation(15, 1.2f, swings: 6);
            Sounds.Nope.Play(0.3f);
        }
        var watering = false;
        var spout = can.Trigger(0.6f).MeetsOnly(plant.Trigger(0.6f)).Relay();
        spout.OnTriggerEnter2d.AddListener(_ =>
        {
            watering = true;
            Refuse();
        });
        spout.OnTriggerExit2d.AddListener(_ => watering = false);
        can.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (watering) Refuse();
        });

        // The fly bobs about outside and bumps into the glass while the window is shut.
        var fly = stage.Group("fly", FlyOutside, (110, 110));
        var buzzing = fly.Picture(Stock.Fly, height: 110).Named("fly picture");
        buzzing.EachFrame(() =>
        {
            var t = (float)Clock.Time * 7;
            buzzing.Node.Position = (18 * MathF.Sin(t * 0.9f), 12 * MathF.Sin(t * 1.7f));
        });
        var level = new Level246
        {
            clocheSound = Sounds.Whoosh, openWindowSound = Sounds.Creak, flySound = Sounds.Buzz, eatSound = Sounds.Munch,
            window = window.Holdable(), windowOpen = Drawn.Level246.WindowOpen, cloche = swipe, clocheEndPos = tossed,
        };
        buzzing.WhenPressed(() =>
        {
            Sounds.Buzz.Play();
            if (level.isWindowOpen) return;
            Sounds.Knock.Play();
            fly.PunchPosition((-26, 0), 0.5f, swings: 3);
        });

        // With the window open and the cloche still on, the fly comes in for the plant, but bumps into the glass, and
        // again and again, until the cloche is off.
        var animator = new Animator("idle") { ["idle"] = new Timeline() };
        var (cameIn, feeding) = (false, false);
        fly.EachFrame(() =>
        {
            if (!level.isWindowOpen || !swipe.Enabled || cameIn) return;
            cameIn = true;
            Tweens.Kill(fly);
            fly.BringToFront();
            Sounds.Buzz.Play();
            // Quicker than the cloche lifts, so that the feast always finds it by the glass.
            fly.FollowPath([(-210, 210), (-100, 50), ByTheGlass], 0.9f, smooth: true).OnComplete(() =>
            {
                animator["anim"] = Feast((0, ByTheGlass), (0.4f, (-10, 130)), (0.8f, (90, 240)), (1.2f, (210, 300)),
                    (1.6f, (330, 200)), (2.0f, (290, 50)), (2.4f, Mouth));
                Bump();
            });
        });
        // Three taps on the glass, as a fly taps at a pane, then it backs off a little and tries again.
        void Bump(int taps = 3)
        {
            if (feeding) return;
            if (!swipe.Enabled)
            {
                fly.MoveTo(ByTheGlass, 0.3f);
                return;
            }
            fly.MoveTo(AgainstTheGlass, taps == 3 ? 0.25f : 0.08f).Ease(Ease.InQuad).OnComplete(() =>
            {
                Sounds.Tick.Play();
                if (taps > 1) fly.MoveTo(AgainstTheGlass - (22, -6), 0.1f).Ease(Ease.OutQuad).OnComplete(() => Bump(taps - 1));
                else fly.MoveTo(ByTheGlass, 0.35f).Ease(Ease.OutQuad).OnComplete(() => fly.After(0.6f, () => Bump()));
            });
        }

        // In it comes to the jaws, from outside the long way round, or up and over from the glass.
        Timeline Feast(params (float, Vec)[] flight) => new Timeline().Eased(Ease.Linear)
            .Move(fly, flight)
            .Active(fly, (0, true), (2.4f, false))
            .Eased(Ease.InOutSine)
            .Look(plant, (0, Drawn.Level246.Plant), (2.4f, Drawn.Level246.PlantShut))
            .Scale(plant.Node, (2.4f, 1f), (2.6f, 1.1f), (2.8f, 0.96f), (3.0f, 1.07f), (3.2f, 0.98f), (3.4f, 1f))
            .Event(0, () =>
            {
                feeding = true;
                Tweens.Kill(fly);
                Tweens.Kill(plant.Node);
                fly.BringToFront();
            })
            .Event(2.4f, level.PlayEatSound)
            .Event(3.0f, () => Sounds.Yum.Play())
            .Event(3.6f, level.Win);
        // The tick comes on the wall, clear of the window, the fly's way and the plant.
        var rules = stage.Group("rules", (300, 340));
        animator["anim"] = Feast((0, FlyOutside), (0.3f, (-240, 320)), (0.6f, (-110, 240)), (0.9f, (-20, 330)),
            (1.2f, (80, 220)), (1.5f, (190, 300)), (1.8f, (330, 200)), (2.1f, (280, 60)), (2.4f, Mouth));
        rules.Add(animator);
        rules.Add(level);
    }
}
