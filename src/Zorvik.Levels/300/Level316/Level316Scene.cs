namespace Zorvik.Levels;

/// <summary>
/// A car at night, with an empty headlight. The torch on its roof is flat; the only bulb is the driver's bright idea,
/// shining in his thought bubble.
/// </summary>
sealed class Level316Scene : LevelScene
{
    const float CarWidth = 600;
    static readonly Vec CarAt = (190, -470), Headlight = CarAt + new Vec(-260, -17) * (CarWidth / 650);
    static readonly Person Driver = Cast.Man with { Hat = Hat.Cap };

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        var moon = night.Picture(Stock.FullMoon, (300, 330), height: 170).Named("moon");
        // The moon gives light enough to see by, and no more: it twinkles, and stays up there.
        moon.WhenPressed(() =>
        {
            if (Tweens.IsTweening(moon.Node)) return;
            Sounds.Sparkle.Play();
            moon.PunchScale(0.15f, 1, 4);
            moon.PunchRotation(10, 1, 5);
        });
        var beam = night.Picture(Drawn.Level316.Beam, Headlight, height: 420).Pivoted((0, 0.5f)).Mirrored().Hidden();

        var driver = stage.Stand(Driver.Look(Mood.Thinking, Pose.Think), -330, height: 430).Named("driver");
        driver.WhenPressed(() => Shrug(driver));
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (-250, 140), width: 330).Mirrored();

        var car = stage.Picture(Drawn.Prop.CarRed, CarAt, width: CarWidth).Mirrored().Named("car");
        car.WhenPressed(() => car.Wiggle(Sounds.Horn));
        var socket = stage.Picture(Drawn.Level316.Socket, Headlight, height: 62).Named("headlight").Trigger(3, round: true);
        socket.WhenPressed(() => socket.Wiggle(Sounds.Knock));
        var far = stage.Picture(Drawn.Level316.Headlamp, Headlight, height: 62).Named("lit headlight").Hidden();

        // The torch is there to be tried: its switch clicks, and brought to the headlight it doesn't fit. It bumps
        // off the rim with a click, the driver shakes his head, and it slides back to the roof.
        var torch = stage.Picture(Stock.Flashlight, (250, -250), height: 130).Named("torch").Rotated(-30)
            .Draggable().Homing(0.9f).Trigger(0.6f).MeetsOnly(socket);
        torch.WhenPressed(Sounds.Switch.Play);
        torch.WhenTouched(_ =>
        {
            torch.Get<DraggableItem>().OnPointerUp(null);
            Sounds.Knock.Play();
            Sounds.Switch.Play();
            socket.Wiggle();
            torch.PunchRotation(35, 1, 5);
            Shrug(driver);
        });

        var bulb = stage.Picture(Stock.LightBulb, (-250, 165), height: 140).Named("bulb").Trigger(0.6f).MeetsOnly(socket)
            .With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.4f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = stage.Group("bulb area", (0, -100), (940, 1120)),
            });
        bulb.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        socket.MeetsOnly(torch, bulb);

        far.WhenShown(() =>
        {
            Sounds.Switch.Play();
            beam.PopIn(0.4f);
            far.PunchScale(0.3f, 0.4f);
            bubble.After(0.3f, () => bubble.ScaleTo(0, 0.3f));
            driver.Sprite = Driver.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.3f);
        });
        // The tick comes in the sky over the car, clear of the beam and the cheering driver.
        stage.Group("rules", (130, 60)).Add(new Level316 { snapAudio = Sounds.Snap, ampul = bulb.Relay(), far = far });
    }

    static void Shrug(Image driver)
    {
        if (Tweens.IsTweening(driver.Node)) return;
        Sounds.Grumble.Play();
        driver.Sprite = Driver.Look(Mood.Thinking, Pose.Shrug);
        driver.PunchRotation(4, 1, 4);
        driver.PunchScale(0.04f, 1).OnComplete(() =>
        {
            if (driver.Sprite == Driver.Look(Mood.Thinking, Pose.Shrug)) driver.Sprite = Driver.Look(Mood.Thinking, Pose.Think);
        });
    }
}
