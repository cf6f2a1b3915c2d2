namespace Zorvik.Levels;

/// <summary>
/// A boy sleeps through his alarm every morning, because he sleeps the wrong way round: his socks are on the
/// pillow, next to the clock, and only a tuft of hair shows at the foot of the bed. Rung by his feet, the clock
/// only makes them twitch; by the tuft of hair, it wakes him.
/// </summary>
sealed class Level341Scene : LevelScene
{
    static readonly Vec ClockHome = (-330, 95), Head = (300, 200), Ear = (140, -340);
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

        // Awake, he sits up where his hair was, on the same bed and under the same blanket, socks still on the pillow.
        var kid2 = bed.Group("awake").Hidden();
        var boy = kid2.Stand(Boy.Look(Mood.Surprised, Pose.SitOnFloor), Head.X - 75, 125, height: 330)
            .Named("boy").Mirrored().Hidden();
        kid2.Stand(Drawn.Level341.Blanket, 10, 115).Named("blanket");
        var tuft = kid2.Stand(Drawn.Level341.Hair, 290, 155, height: 130).Named("tuft");

        var trig = bed.Group("trig", Head, (180, 180)).Trigger(1);
        var clock = stage.Picture(Stock.AlarmClock, ClockHome, height: 150).Named("alarm clock")
            .Draggable().Homing(0.5f).Trigger(0.6f).MeetsOnly(trig, feet);
        var lines = stage.Picture(Drawn.Level341.Ringing, ClockHome, height: 150).Named("ringing").Hidden();
        lines.TakesPresses = false;
        // It rings, shaking between its lines, until then; forever once it has woken him.
        var ringsUntil = 0.0;
        void Ring(double seconds)
        {
            ringsUntil = Math.Max(ringsUntil, Clock.Time + seconds);
            Sounds.Alarm.Play();
        }
        clock.EachFrame(() =>
        {
            var ringing = Clock.Time < ringsUntil;
            clock.Node.Rotation = ringing ? 9 * MathF.Sin((float)Clock.Time * 50) : 0;
            lines.Node.Position = clock.Node.Position + (0, 10);
            if (ringing != lines.Node.Active)
            {
                if (ringing) lines.Show();
                else lines.Hide();
            }
        });
        // Rung anywhere but at his ear, it rings on and he snores through it.
        clock.WhenPressed(() =>
        {
            Ring(1.2);
            kid1.Wiggle();
            Sounds.Snore.Play(0.4f);
        });
        feet.MeetsOnly(clock).WhenTouched(_ =>
        {
            Ring(1.2);
            kid1.Wiggle(Sounds.Giggle);
            Sounds.Snore.Play(0.6f);
        });
        trig.MeetsOnly(clock);
        // At his ear it rings on by his hair until he sits up, and it stays there ringing.
        kid2.WhenShown(() =>
        {
            snooze.Hide();
            Ring(double.PositiveInfinity);
            var drag = clock.Get<DraggableItem>();
            (drag.dragging, drag.Enabled) = (false, false);
            clock.MoveTo(Ear, 0.3f);
            kid2.After(0.6f, () =>
            {
                tuft.Hide();
                boy.Show();
                boy.JumpTo(boy.Node.Position, 50, 0.5f);
                Sounds.Yawn.Play();
            });
        });

        // The tick comes on the wall, over the pillow end, clear of the boy who sits up.
        stage.Group("rules", (-220, 200)).Add(new Level341
        {
            alarmAudio = Sounds.Alarm, kid1 = kid1, kid2 = kid2, clock = clock.Relay(),
        });
    }
}
