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

    protected override void Build(Stage stage)
    {
        // What stays in the room is cut off at the frame, so that the cloche can be thrown out of the picture.
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var window = room.Picture(Drawn.Level246.Window, (-250, 180), height: 430).Named("window");
        var can = stage.Stand(Drawn.Level246.WateringCan, -100, 8, height: 130).Named("watering can")
            .Draggable().Homing();
        can.WhenPressed(Sounds.Drip.Play);

        room.Stand(Drawn.Prop.Table, PlantX - 10, Stage.Ground, height: 249);
        var plant = room.Stand(Drawn.Level246.Plant, PlantX, TableTop, height: 340).Named("plant");
        var cloche = room.Stand(Drawn.Level246.Cloche, PlantX, TableTop - 6, height: 430).Named("cloche");
        var swipe = cloche.Node.Add(new SwipeableItem { angleMin = -60, angleMax = 60 });
        // A swipe up tosses it up and away, out at the top of the picture.
        var tossed = stage.Group("out of the picture", (560, 760));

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
        // It won't drink: it shakes the water off.
        can.Trigger(0.6f).MeetsOnly(plant.Trigger(0.6f)).WhenTouched(_ =>
        {
            Sounds.Splash.Play();
            if (!Tweens.IsTweening(plant.Node)) plant.PunchRotation(10, 0.9f, swings: 6);
            Sounds.Nope.Play(0.3f);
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

        // In through the window it comes, the long way round, and into the jaws.
        var anim = new Timeline().Eased(Ease.Linear)
            .Move(fly, (0, FlyOutside), (0.3f, (-240, 320)), (0.6f, (-110, 240)), (0.9f, (-20, 330)),
                (1.2f, (80, 220)), (1.5f, (190, 300)), (1.8f, (330, 200)), (2.1f, (280, 60)), (2.4f, Mouth))
            .Active(fly, (0, true), (2.4f, false))
            .Eased(Ease.InOutSine)
            .Look(plant, (0, Drawn.Level246.Plant), (2.4f, Drawn.Level246.PlantShut))
            .Scale(plant.Node, (2.4f, 1f), (2.6f, 1.1f), (2.8f, 0.96f), (3.0f, 1.07f), (3.2f, 0.98f), (3.4f, 1f))
            .Event(0, () =>
            {
                Tweens.Kill(fly);
                Tweens.Kill(plant.Node);
                fly.BringToFront();
            })
            .Event(2.4f, level.PlayEatSound)
            .Event(3.0f, () => Sounds.Yum.Play())
            .Event(3.6f, level.Win);
        // The tick comes on the wall, clear of the window, the fly's way and the plant.
        var rules = stage.Group("rules", (300, 340));
        rules.Add(new Animator("idle") { ["idle"] = new Timeline(), ["anim"] = anim });
        rules.Add(level);
    }
}
