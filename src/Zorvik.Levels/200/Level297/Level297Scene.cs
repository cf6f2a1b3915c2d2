/*
 * Builds a street that slides sideways and hands its cars, drivers and snores to Level297, which
 * runs the level. Everything that must move with a drag hangs under the street group. The
 * listeners here only add reactions: a bystander wiggles when a drag starts on them, and the two
 * women laugh once Level297 shows the angry driver.
 */
namespace Zorvik.Levels;

/// <summary>The head of the queue is out of the picture, until the street is dragged along.</summary>
sealed class Level297Scene : LevelScene
{
    const float Road = -640, CarStep = 590, FrontX = 950, BlockWidth = 1000;

    protected override void Build(Stage stage)
    {
        // The street slides only to the left, by 1000 at most, which brings the yellow car from
        // 950 to -50.
        var street = stage.Backdrop(Drawn.Backdrop.Street).Group("street", size: (4 * BlockWidth, 1400))
            .DraggableBetween((-BlockWidth, 0), Vec.Zero);
        street.Picture(Drawn.Backdrop.Street, Stage.Area.Centre);
        street.Picture(Drawn.Backdrop.Street, Stage.Area.Centre + (BlockWidth - 1, 0)).Mirrored();
        street.Stand(Drawn.Level297.Light, FrontX + 290, -420);
        var officer = street.Stand(Cast.Officer.Look(Mood.Thinking, Pose.Point), 60, -420, height: 500);

        var red = street.Group("red car", (FrontX - CarStep, Road));
        // A child of the red car, so that moving carRed tows it along. Its place counts from its
        // parent: 950 - 590 = 360 for the red car, and 360 - 590 = -230 on the street for this
        // one.
        var blue = red.Group("blue car", (-CarStep, 0));
        var (woman, grandma) = (Seat(red, Cast.Woman, Mood.Angry), Seat(blue, Cast.Grandma, Mood.Angry));
        var yellow = street.Group("yellow car", (FrontX, Road));
        // Both pictures of the driver share one seat, and the angry one stays hidden until
        // Level297 puts it in place of the sleeper.
        var (sleeper, angry) = (Seat(yellow, Cast.Man, Mood.Asleep), Seat(yellow, Cast.Man, Mood.Angry).Hidden());
        foreach (var (car, paint) in new[] { (red, Palette.Coral), (blue, Palette.Sky), (yellow, Palette.Sun) })
        {
            car.Stand(Drawn.Level297.Body, 0, 0).Tinted(paint);
            car.Stand(Drawn.Level297.Wheels, 0, 0);
        }

        // The snores drift back along the queue, as far as the edge of the picture.
        var snores = street.Group("snores");
        foreach (var (spot, size) in new (Vec, float)[] { ((800, -70), 130), ((620, 70), 160), ((430, 230), 190) })
            snores.Picture(Drawn.Prop.Zzz, spot, height: size);

        var sceneDrag = street.Get<DraggableItem>();
        sceneDrag.DragStartedEvent.AddListener(() =>
        {
            Image[] bystanders = [woman, grandma, officer];
            // The first hit in list order wins, and a drag begun anywhere else finds null and
            // stays silent.
            var poked = Array.Find(bystanders, one => one.Node.WorldRect.Contains(Input.WorldPosition));
            if (poked is null) return;
            poked.Wiggle(poked == officer ? Sounds.Nope : Sounds.Horn);
        });
        angry.WhenShown(() =>
        {
            woman.Sprite = Cast.Woman.Look(Mood.Laughing, Pose.Hold);
            grandma.Sprite = Cast.Grandma.Look(Mood.Laughing, Pose.Hold);
        });

        stage.Voice(Sounds.Engine, loop: true);
        stage.Add(new Level297
        {
            hornSound = Sounds.Horn, wakeUpSound = Sounds.Yawn, sleepFX = snores, carYellow = yellow, carRed = red,
            manSleeping = sleeper, manAwake = Cast.Man.Look(Mood.Surprised, Pose.Hold),
            angryManObjects = [sleeper, angry], btn = sleeper.Named("sleeper").Holdable(), sceneDrag = sceneDrag,
        });
    }

    /// <summary>
    /// The driver stands 180 below the seat's origin, and the mask cuts off what falls outside the
    /// 400 by 420 group.
    /// </summary>
    static Image Seat(Node car, Person driver, Mood mood) =>
        car.Group("seat", (0, 100), (400, 420)).Standing().With(new Mask())
            .Stand(driver.Look(mood, Pose.Hold), 10, -180, height: 540);
}
