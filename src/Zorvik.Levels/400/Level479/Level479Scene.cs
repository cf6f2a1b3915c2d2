namespace Zorvik.Levels;

/// <summary>
/// A little red car waits by a stream. The bridge over it is high, and both its ramps lie loose in the grass. The blue
/// one goes on the near side as it lies; the green one, pushed under the far end, stands the wrong way round, sloping
/// up into the bridge, and has to be swung over on its bolt until it slopes down to the far bank. Then the car drives
/// up, across and down to the house.
/// </summary>
sealed class Level479Scene : LevelScene
{
    const float RoadY = -440, Rise = 180, DeckEnd = 120, CarHeight = 100;
    static readonly Vec BlueStart = (-190, -660), GreenStart = (250, -660);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (-330, 330), height: 180).Named("sun").TakesPresses = false;
        meadow.Picture(Stock.Cloud, (250, 300), height: 150).Named("cloud").TakesPresses = false;
        meadow.Picture(Stock.Cloud, (-40, 390), height: 110).Named("cloud").TakesPresses = false;
        var house = meadow.Stand(Stock.HouseWithGarden, 400, RoadY + 30, height: 300).Named("house");
        house.Decoy(Sounds.Knock);
        var river = meadow.Picture(Drawn.Level479.River, (0, -540), height: 300).Sized((520, 300)).Named("river");
        river.Decoy(Sounds.Splash);
        meadow.Box(Palette.Line, (-320, RoadY - 8), (400, 26), 13).Named("road").TakesPresses = false;
        meadow.Box(Palette.Line, (320, RoadY - 8), (400, 26), 13).Named("road").TakesPresses = false;

        var bridge = stage.Stand(Drawn.Level479.Bridge, 0, RoadY - 40, height: Rise + 40).Named("bridge");
        bridge.WhenPressed(() => bridge.PunchScale(0.04f, 0.6f));
        bridge.WhenPressed(Sounds.Thud.Play);

        // The blue ramp goes to the foot of the near end, the green one hangs on a bolt at the top of the far end.
        var bluePos = stage.Group("blue home", (-DeckEnd, RoadY));
        var greenPos = stage.Group("green home", (DeckEnd, RoadY + Rise));
        var blue = Ramp(stage, "blue ramp", Drawn.Level479.RampBlue, BlueStart, -1, (-470, -660), (-60, -300));
        var green = Ramp(stage, "green ramp", Drawn.Level479.RampGreen, GreenStart, 1, (60, -660), (320, -300));
        var turner = green.Add(new RotateableItem { clampAngle = true, angleMin = -90, angleMax = 0, Enabled = false });

        // Once it is home, a red arrow shows that the green ramp swings over on its bolt.
        var arrow = stage.Picture(Drawn.Level479.TurnArrow, (DeckEnd + Rise + 40, RoadY + Rise + 40), height: 150).Named("turn arrow").Hidden();
        arrow.TakesPresses = false;
        var greenHome = false;
        stage.EachFrame(() =>
        {
            if (!greenHome && turner.Enabled)
            {
                // The press that pushed it home doesn't go on to turn it: the turn takes a press of its own.
                green.Get<ButtonExtended>().isPressing = false;
                greenHome = true;
                arrow.PopIn();
                arrow.Node.ScaleTo(1.12f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            }
            if (greenHome && !turner.Enabled && arrow.Node.Active)
            {
                arrow.Hide();
                green.PunchScale(0.06f, 0.4f);
                Sounds.Thud.Play();
            }
        });

        // The car only hoots and jolts forward to the water's edge, until both ramps are in place.
        var car = stage.Stand(Drawn.Prop.CarRed, -410, RoadY, height: CarHeight).Named("car");
        car.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(car.Node)) return;
            Sounds.Horn.Play();
            car.Node.PunchPosition((30, 0), 1, swings: 2);
            car.PunchRotation(4, 1, swings: 3);
        });
        Node Point(Vec at) => stage.Group("drive point", at);
        Node[] targets =
        [
            Point((-DeckEnd - Rise, RoadY)), Point((-DeckEnd, RoadY + Rise)), Point((DeckEnd, RoadY + Rise)),
            Point((DeckEnd + Rise, RoadY)), Point((395, RoadY)),
        ];
        stage.WhenWon(() =>
        {
            Sounds.Horn.Play(2.2f);
            house.PunchScale(0.06f, 0.6f);
        });

        stage.Group("rules", (0, 260)).Add(new Level479
        {
            arabaSesi = Sounds.Engine, blue = blue.Get<DraggableItemV2>(), green = green.Get<DraggableItemV2>(),
            bluePos = bluePos, greenPos = greenPos, greenRI = turner, car = car.Node, targets = targets,
        });
    }

    /// <summary>
    /// A ramp, loose in the grass on its own side of the stream. Its node stands at its right-hand corner (side -1)
    /// or at its left-hand tip (side 1), where it meets the bridge.
    /// </summary>
    static Node Ramp(Stage layer, string name, Sprite look, Vec at, int side, Vec min, Vec max)
    {
        var ramp = layer.Group(name, at);
        ramp.Picture(look, (side * Rise / 2, Rise / 2), height: Rise).Named($"{name} picture").Node.Pressable();
        var range = layer.Group($"{name} range", (min + max) / 2, max - min);
        var drag = ramp.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range });
        drag.DragStartedEvent.AddListener(Sounds.Slide.Play);
        return ramp;
    }
}
