namespace Zorvik.Levels;

/// <summary>
/// A boy sleeps through his alarm every morning, because he sleeps the wrong way round: his socks are on the
/// pillow, next to the clock, and only a tuft of hair shows at the foot of the bed. Rung by his feet, the clock
/// only makes them twitch; by the tuft of hair, it wakes him.
/// </summary>
sealed class Level341Scene : LevelScene
{
    static readonly Vec ClockHome = (-330, 95), Head = (300, 200);
    static readonly Person Boy = Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        room.Picture(Drawn.Prop.Window, (230, 170), height: 300).Named("window").Decoy(Sounds.Chirp)
            .Picture(Stock.Sun, (40, 40), height: 110);
        stage.Picture(Drawn.Prop.Shelf, ClockHome - (0, 85), width: 300).Named("shelf").Decoy(Sounds.Knock);

        // The bed and all that lies in it, from the middle of its feet on the floor.
        var bed = stage.Group("bed", (20, -655)).Scaled(1.25f);
        bed.Stand(Drawn.Level341.Bed, 0, 0);
        var kid1 = bed.Stand(Drawn.Level341.Sleeper, 10, 115).Named("sleeper");
        kid1.WhenPressed(() => kid1.Wiggle(Sounds.Snore));
        var snooze = bed.Picture(Drawn.Prop.Zzz, Head + (40, 150), height: 110).Named("zzz");
        snooze.TakesPresses = false;
        snooze.MoveY(16, 1.2f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        var feet = bed.Group("feet", (-200, 255), (180, 140)).Trigger(1);

        var kid2 = bed.Group("awake").Hidden();
        var boy = kid2.Stand(Boy.Look(Mood.Surprised, Pose.SitOnFloor), Head.X - 30, 110, height: 330)
            .Named("boy").Mirrored();
        kid2.Stand(Drawn.Level341.Blanket, -40, 125);

        var trig = bed.Group("trig", Head, (180, 180)).Trigger(1);
        var clock = stage.Picture(Stock.AlarmClock, ClockHome, height: 150).Named("alarm clock")
            .Draggable().Homing(0.5f).Trigger(0.6f).MeetsOnly(trig, feet).WhenPressed(Sounds.Clock.Play);
        feet.MeetsOnly(clock).WhenTouched(_ =>
        {
            kid1.Wiggle(Sounds.Giggle);
            Sounds.Snore.Play(0.6f);
        });
        trig.MeetsOnly(clock);
        // Once it has woken him, the clock stays by his ear and rings on.
        kid2.WhenShown(() =>
        {
            snooze.Hide();
            boy.JumpTo(boy.Node.Position, 50, 0.5f);
            var drag = clock.Get<DraggableItem>();
            (drag.dragging, drag.Enabled) = (false, false);
            clock.MoveTo((150, -430), 0.3f);
            clock.EachFrame(() => clock.Node.Rotation = 8 * MathF.Sin((float)Clock.Time * 50));
        });

        // The tick comes on the wall, over the pillow end, clear of the boy who sits up.
        stage.Group("rules", (-220, 200)).Add(new Level341
        {
            alarmAudio = Sounds.Alarm, kid1 = kid1, kid2 = kid2, clock = clock.Relay(),
        });
    }
}
