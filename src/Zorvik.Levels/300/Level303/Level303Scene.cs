/*
 * Builds the room and passes its parts to a Level303 component: the sash, flies, thermometer, a
 * tint for the room, and rectangles for the table and the floor. What the class wires up itself is
 * feedback: a swipe on the thermometer starts snow and wind, and a press or the swatter makes a
 * fly dodge. A dodge moves only the fly's picture, while the component is given the group around
 * it, so the group keeps its position.
 */
namespace Zorvik.Levels;

/// <summary>Neither the swatter nor the window helps, but the thermometer works both ways.</summary>
sealed class Level303Scene : LevelScene
{
    static readonly Color Frost = Color.Hex(0x7CC6FF);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        // Covers the whole area but starts at alpha 0, so nothing shows until its colour is
        // changed.
        var chill = room.Box(Frost.WithAlpha(0), Stage.Area.Centre, Stage.Area.Size);
        var snow = room.Group("snow", (0, 520), (1000, 10)).Add(new Particles(Sprite.Oval)
        {
            Rate = 30, Life = 3, Size = 22, Speed = 420, Direction = -90, Spread = 12, Emitting = false,
        });
        stage.Picture(Drawn.Level303.Window, (-240, 260));
        var runners = stage.Group("runners", (-240, 130));
        var sash = runners.Picture(Drawn.Level303.Sash, (0, 60))
            .Draggable(DraggableItem.DragType.Vertical, within: runners.Group("travel", (0, 140), (10, 160)));
        // The accepted angles, -150 to -30, lie within 60 degrees of -90, the direction that the
        // snow takes.
        var meter = stage.Picture(Drawn.Level303.Thermometer, (340, 230)).Decoy(Sounds.Tick).Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -150, angleMax = -30, dragSize = 70 }],
        });
        meter.onSwiped.AddListenerOnce(() =>
        {
            snow.Emitting = true;
            Sounds.Wind.Play();
        });

        stage.Stand(Drawn.Prop.Table, -30, Stage.Ground, height: 290);
        stage.Stand(Drawn.Prop.Plate, -30, -300, height: 100);
        stage.Stand(Stock.BirthdayCake, -30, -280, height: 260).Decoy(Sounds.Yum);
        Image[] flies = [.. Enumerable.Range(0, 6).Select(_ => stage.Group("fly").Picture(Drawn.Level303.Fly))];
        foreach (var fly in flies) fly.Trigger().WhenPressed(() => Dodge(fly));
        stage.Picture(Drawn.Level303.Swatter, (400, -440)).Rotated(-8).Draggable().Homing().Decoy(Sounds.Swish)
            .With(new Collider { Area = Rect.Around((0, 100), (150, 170)) }).WhenTouched(Dodge);

        // The tick comes on the wall between the window and the thermometer.
        stage.Group("rules", (40, 330)).Add(new Level303
        {
            window = sash, windowOpenAudio = Sounds.Slide, windowCloseAudio = Sounds.Thud,
            flies = [.. flies.Select(fly => fly.Node.Parent)], flyAudio = Sounds.Buzz, flyFallAudio = Sounds.Fall,
            room = chill, roomColdColor = Frost.WithAlpha(0.5f),
            meter = meter, meterLow = Drawn.Level303.ThermometerLow,
            tableRect = stage.Group("over the table", (-400, -240), (620, 270)).Pivoted(Vec.Zero),
            floorRect = stage.Group("floor", (-400, -650), (620, 60)).Pivoted(Vec.Zero),
        });
    }

    static void Dodge(IHasNode fly)
    {
        // Out and back takes 0.5 seconds; a second dodge begun on the way would return the fly to
        // where it was caught, not to its place.
        if (Tweens.IsTweening(fly.Node)) return;
        Sounds.Buzz.Play();
        fly.MoveTo((Dice.Range(-80, 80), 170), 0.25f).Loops(2, yoyo: true);
    }
}
