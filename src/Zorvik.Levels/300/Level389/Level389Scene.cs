namespace Zorvik.Levels;

/// <summary>
/// Grandpa dozes in his armchair while his radio plays, turned nearly all the way down: his snoring drowns it out. Its
/// volume slider runs in a slanted slot from a muted speaker at the bottom to a loud one at the top, and each step up
/// makes him twitch a little more. Full volume only stirs him; pulled on far past the top, the knob strains out of its
/// slot, the speaker bulges and cracks, the radio shakes harder and harder, and at last it goes off with a bang that
/// wakes him.
/// </summary>
sealed class Level389Scene : LevelScene
{
    /// <summary>Where the handle starts: the song at a fifth of full volume.</summary>
    const float Quiet = -430;

    /// <summary>How far a finger on the slider moves before it pulls, so that a tap only jiggles the knob.</summary>
    const float PullAfter = 14;

    /// <summary>Half the length of the slot as it is drawn on the radio, whose knob's short track it shows enlarged.</summary>
    const float HalfSlot = 96;

    /// <summary>The lights of the level meter.</summary>
    const int Lights = 6;

    static readonly Vec Radio = (-235, -205), Slot = (-132, -224), Speaker = (-315, -185);

    /// <summary>Up the slot, from the quiet end to the loud one, along the slant of the knob's own track.</summary>
    static readonly Vec Up = new Vec(-28, 60).Normalized;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var window = room.Picture(Drawn.Prop.Window, (250, 200), height: 320).Named("window");
        var sun = window.Picture(Stock.Sun, (40, 40), height: 110).Named("sun");
        // The sun in the window spins about and beams a moment.
        window.WhenPressed(() =>
        {
            if (Tweens.IsTweening(sun.Node)) return;
            sun.Node.PunchRotation(40, 1.2f, swings: 2);
            sun.Node.PunchScale(0.3f, 1.2f, swings: 2);
            Sounds.Chirp.Play();
        });
        stage.Picture(Drawn.Prop.Shelf, (-250, 110), width: 320).Named("shelf").Decoy(Sounds.Knock);
        var clock = stage.Stand(Stock.MantelpieceClock, -300, 125, height: 150).Named("clock");
        // The clock rattles on the shelf as it strikes, and the snoring goes on.
        clock.WhenPressed(() =>
        {
            if (Tweens.IsTweening(clock.Node)) return;
            clock.Node.ShakePosition(7, 1.1f, vibrato: 14);
            clock.Node.PunchScale(0.12f, 1.1f, swings: 4);
            Sounds.Clock.Play();
        });
        var plant = stage.Stand(Stock.PottedPlant, -170, 125, height: 150).Named("plant");
        plant.WhenPressed(() =>
        {
            if (Tweens.IsTweening(plant.Node)) return;
            plant.Node.PunchRotation(16, 1.3f, swings: 4);
            Sounds.Rub.Play();
        });
        stage.Picture(Drawn.Prop.Rug, (120, -610), width: 700).Named("rug").TakesPresses = false;
        stage.Stand(Drawn.Prop.Stool, Radio.X, height: 165).Named("stool").Decoy(Sounds.Knock);

        // The marks of a shaking radio, which come with the pull past the top.
        var jolts = new[]
        {
            stage.Picture(Drawn.Level389.Jolt, (-468, -200), height: 150).Named("jolt"),
            stage.Picture(Drawn.Level389.Jolt, (-2, -200), height: 150).Named("jolt").Mirrored(),
        };
        foreach (var jolt in jolts)
        {
            jolt.TakesPresses = false;
            jolt.Node.Opacity = 0;
        }

        var radio = stage.Group("radio", Radio);
        var body = radio.Picture(Drawn.Level389.Radio, Vec.Zero, height: 400).Named("radio body");
        var song = radio.Voice(Sounds.Music, loop: true, autoPlay: true);
        var cone = body.Picture(Drawn.Level389.Speaker, Speaker - Radio, height: 160).Named("speaker");
        cone.TakesPresses = false;
        var crack = cone.Picture(Drawn.Level389.Crack, Vec.Zero, height: 160).Named("crack").Faded(0);
        crack.TakesPresses = false;
        var light = body.Oval(Palette.Sun, (-164, 120), (26, 26)).Named("power light");
        light.TakesPresses = false;

        // The level meter under the speaker: a light more for each step up, and red when pushed past full.
        var meter = Enumerable.Range(0, Lights).Select(i =>
        {
            var height = 18 + 10f * i;
            var lamp = body.Box(Palette.Ink.Lighten(0.25f), (-145 + 26 * i, -162 + height / 2), (18, height), 6)
                .Named("meter light");
            lamp.TakesPresses = false;
            return lamp;
        }).ToArray();

        // The slot, with a stop at each end, the muted speaker by its foot and the loud one by its head.
        var (foot, head) = (Slot - Up * HalfSlot, Slot + Up * HalfSlot);
        var across = Up.Rotate(-90) * 30;
        foreach (var part in new[]
        {
            body.Stroke(Palette.Line, foot - Radio, head - Radio, 34),
            body.Stroke(Palette.Ink, foot - Radio, head - Radio, 18).Named("slot"),
            body.Stroke(Palette.Ink, foot - across - Radio, foot + across - Radio, 10),
            body.Stroke(Palette.Ink, head - across - Radio, head + across - Radio, 10),
            body.Picture(Drawn.Level389.Loud, head + (62, 14) - Radio, height: 46).Named("loud end"),
            body.Picture(Drawn.Level389.Quiet, foot + (-64, -16) - Radio, height: 46).Named("quiet end"),
        })
            part.TakesPresses = false;

        // The knob the script moves along its short track, and the bigger one drawn on the radio that follows it.
        var knob = stage.Group("knob", (-117, -330));
        var stem = stage.Box(Color.Hex(0xD99A1E), head, (16, 16), 8).Named("stem").Faded(0);
        stem.TakesPresses = false;
        var slider = stage.Group("slider knob", foot);
        var nudge = slider.Group("knob nudge");
        var cap = nudge.Picture(Drawn.Level389.Knob, Vec.Zero, height: 48).Named("knob cap").Rotated(Up.Angle - 90);
        cap.TakesPresses = false;

        // The knob's unseen handle takes presses all over the slot and on the knob, wherever it rests. Its drag waits
        // until the finger moves, so that a tap only jiggles the knob in its slot.
        var handle = stage.Box(Palette.Ink, (-145, Quiet), (170, 170)).Named("volume handle").Faded(0);
        var drag = handle.Node.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Vertical, constrainPosition = true,
            constaintsRect = stage.Group("rail", (-145, -100), (10, 800)), Enabled = false,
        });
        var grip = handle.Holdable();
        Vec? pressedAt = null;
        var (pulling, won) = (false, false);
        stage.WhenWon(() => won = true);
        Vec Finger() => stage.Node.ToLocal(Scenes.ScreenToWorld(Input.Position)) ?? Vec.Zero;
        grip.onPress.AddListener(() => pressedAt = Finger());
        grip.onRelease.AddListener(() =>
        {
            if (!pulling && !won && pressedAt is not null)
            {
                nudge.PunchPosition(Up * 14, 1, swings: 3);
                cap.Node.PunchScale(0.2f, 1, swings: 3);
                Sounds.Click.Play();
            }
            (pulling, pressedAt, drag.Enabled) = (false, null, false);
        });

        // Where the drawn knob is, from the script's: a share of the slot, 1 at its loud end and past 1 beyond it,
        // where it gives less and less.
        float Along() => (knob.Position.Y + 300) / 30;
        Vec OnSlot(float along) => Slot + Up * HalfSlot * (along <= 1 ? along : 1 + 0.7f * (along - 1));
        var shown = Along();
        var last = (float)Clock.Time;
        handle.EachFrame(() =>
        {
            var (min, max) = (Vec.Min(foot, head) - (70, 70), Vec.Max(foot, head) + (70, 70));
            (min, max) = (Vec.Min(min, slider.Position - (60, 60)), Vec.Max(max, slider.Position + (60, 60)));
            Vec Local(Vec spot) => handle.Node.ToLocal(spot.Through(stage.Node.ToWorld)) ?? spot;
            handle.PressArea = Rect.Between(Local(min), Local(max));

            // Held, the knob keeps to the finger; let go, it slides back up to the loud end and knocks on the stop.
            var t = (float)Clock.Time;
            var (step, target) = (Math.Min(1, (t - last) * (pulling ? 30 : 9)), Along());
            last = t;
            var before = shown;
            shown = won ? shown : Math.Abs(target - shown) < 0.02f ? target : shown + (target - shown) * step;
            if (before < 0.98f && shown >= 0.98f && !won)
            {
                Sounds.Knock.Play();
                nudge.PunchScale(0.25f, 0.5f, swings: 2);
                body.Node.PunchRotation(2, 0.5f, swings: 2);
            }
            slider.Position = OnSlot(shown);

            if (won || pulling || pressedAt is not { } from || Finger().DistanceTo(from) < PullAfter) return;
            (pulling, drag.Enabled) = (true, true);
            drag.OnPointerDown(null);
        });

        // The notes swell with the volume, and past the top of the slot they grow on, with a third.
        var notes = stage.Group("notes");
        var tunes = new[]
        {
            notes.Picture(Drawn.Level389.Notes, (-300, 50), height: 80),
            notes.Picture(Drawn.Level389.Notes, (-130, 60), height: 70).Rotated(-12),
            notes.Picture(Drawn.Level389.Notes, (-10, -30), height: 70).Rotated(14),
        };
        for (var i = 0; i < tunes.Length; i++)
        {
            tunes[i].TakesPresses = false;
            tunes[i].Node.MoveY(20, 0.6f + 0.15f * i).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        }

        var chair = stage.Stand(Drawn.Level389.Armchair, 250, height: 360).Named("armchair");
        var dozing = Cast.Grandpa.Look(Mood.Asleep, Pose.Sit);
        var stirring = Cast.Grandpa.Look(Mood.Sick, Pose.Sit);
        var sleeper = stage.Stand(dozing, 250, Stage.Ground + 40, height: 430).Named("grandpa").PressedWithin(0.6f);
        var zzz = stage.Picture(Drawn.Prop.Zzz, (360, -10), height: 150).Named("zzz");
        zzz.TakesPresses = false;
        zzz.Node.MoveY(18, 1.2f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        // Poked, he smacks his lips, turns a little and snores on, louder.
        var twitch = 0f;
        void Poked()
        {
            twitch = Math.Max(twitch, 7);
            zzz.Node.PunchScale(0.4f, 1, swings: 2);
            Sounds.Snore.Play();
        }
        sleeper.WhenPressed(Poked);
        chair.WhenPressed(Poked);

        // The radio's own answers: a thump sets it crackling, and the power light blinks.
        body.WhenPressed(() =>
        {
            if (Tweens.IsTweening(light.Node)) return;
            body.Wiggle(Sounds.Static);
            cone.Node.PunchScale(0.15f, 1, swings: 3);
            light.Node.FadeTo(0.1f, 0.2f).Loops(5, yoyo: true);
            light.Node.PunchScale(0.6f, 1.1f, swings: 3);
        });

        // His snore is the loudest thing in the room, until the radio is pulled past its top. Every step up makes him
        // twitch a little harder and shrinks his snores.
        var beyond = 0f;
        var straining = false;
        var (nextSnore, nextStir, lit) = (2f, 3f, 0);
        var then = (float)Clock.Time;
        var seat = sleeper.Node.Position;
        radio.EachFrame(() =>
        {
            var t = (float)Clock.Time;
            var dt = t - then;
            then = t;
            var volume = Math.Clamp(song.Volume, 0, 1);
            beyond = won ? 0 : Math.Clamp((handle.Node.Y + 270) / 180, 0, 1);
            var swell = (0.55f + 0.45f * volume) * (1 + 1.3f * beyond);
            foreach (var tune in tunes) tune.Node.Scale = Vec.One * swell;
            tunes[1].Node.Opacity = Math.Clamp((volume - 0.5f) * 3, 0, 1);
            tunes[2].Node.Opacity = Math.Clamp(beyond * 3, 0, 1);

            var now = won ? lit : (int)MathF.Round(volume * Lights);
            if (now > lit) twitch = Math.Max(twitch, 2 + 6 * volume + 8 * beyond);
            lit = now;
            var red = beyond > 0 && MathF.Sin(t * 25) > -0.3f;
            for (var i = 0; i < Lights; i++)
                meter[i].Node.Get<Graphic>().Color = i >= lit ? Palette.Ink.Lighten(0.25f)
                    : red ? Palette.Coral : i < 4 ? Palette.Leaf : Palette.Sun;

            if (!won && t > nextStir && volume > 0.3f)
            {
                nextStir = t + 2.4f - volume;
                twitch = Math.Max(twitch, 1 + 4 * volume + 6 * beyond);
            }
            twitch *= MathF.Exp(-2.6f * dt);
            zzz.Node.Scale = Vec.One * (1 - 0.45f * volume - 0.4f * beyond);
            sleeper.Sprite = beyond > 0.45f ? stirring : dozing;
            sleeper.Node.Rotation = twitch * MathF.Sin(t * 23) + 4 * beyond * MathF.Sin(t * 11);
            sleeper.Node.Position = seat + (0, twitch * 1.5f * Math.Abs(MathF.Sin(t * 17)));

            if (beyond == 0 && !straining)
            {
                if (!won && t > nextSnore)
                {
                    nextSnore = t + 3.5f;
                    zzz.Node.PunchScale(0.2f, 1, swings: 1);
                    Sounds.Snore.Play(0.5f + 0.5f * (1 - volume));
                }
                return;
            }
            straining = beyond > 0;
            var shake = (6 + 26 * beyond) * beyond * MathF.Sin(t * 70);
            body.Node.Position = (shake, Math.Abs(shake) / 3);
            body.Node.Rotation = 6 * beyond * MathF.Sin(t * 47);
            cone.Node.Scale = Vec.One * (1 + 0.3f * beyond + 0.04f * beyond * MathF.Sin(t * 40));
            crack.Node.Opacity = Math.Clamp((beyond - 0.3f) * 4, 0, 1);
            foreach (var jolt in jolts)
            {
                jolt.Node.Opacity = beyond > 0 ? 0.4f + 0.6f * beyond : 0;
                jolt.Node.Scale = new Vec(jolt.Node.Scale.X < 0 ? -1 : 1, 1) * (0.7f + 0.5f * beyond);
            }
            cap.Node.Position = new Vec(5 * MathF.Sin(t * 61), 4 * MathF.Cos(t * 53)) * beyond;
            cap.Node.Scale = Vec.One * (1 + 0.2f * beyond);
            var from = head - Up * 8;
            var to = slider.Position;
            stem.Node.Opacity = beyond > 0 && !won ? 1 : 0;
            stem.Node.Position = (from + to) / 2;
            stem.Node.Size = (from.DistanceTo(to) + 16, 16);
            stem.Node.Rotation = (to - from).Angle;
        });

        // Let go short of the bang, the knob slides back to the top and Grandpa snores on through the loudest song.
        drag.DragStartedEvent.AddListener(Sounds.Click.Play);
        drag.DragEndedEvent.AddListener(() =>
        {
            if (won) return;
            Sounds.Click.Play();
            cone.Node.Scale = Vec.One;
            crack.Node.Opacity = 0;
            zzz.Node.PunchScale(0.3f, 1);
            Sounds.Snore.Play(0.2f);
        });

        var awake = stage.Stand(Cast.Grandpa.Look(Mood.Surprised, Pose.Cheer), 250, Stage.Ground + 70, height: 450)
            .Named("awake grandpa").Hidden();
        awake.WhenShown(() =>
        {
            awake.Node.PunchPosition((0, 70), 0.8f, 2);
            Sounds.Bang.Play();
            Sounds.Scream.Play(0.3f);
        });
        var bang = stage.Picture(Drawn.Level389.Burst, Radio, height: 420).Named("bang").Hidden();
        bang.WhenShown(() =>
        {
            bang.PopIn(0.3f);
            stem.Node.Opacity = 0;
            foreach (var jolt in jolts) jolt.Node.Opacity = 0;
        });
        var smoke = stage.Picture(Drawn.Prop.Smoke, (Radio.X, 20), height: 200).Named("smoke").Hidden();
        smoke.WhenShown(() => smoke.Node.MoveY(60, 1.4f).Relative());

        stage.Group("rules", (0, 300)).Add(new Level389
        {
            music = song, items1 = [sleeper.Node, zzz.Node, notes, slider, stem.Node],
            items2 = [awake.Node, bang.Node, smoke.Node], button = knob, hiddenButton = handle.Node,
        });
    }
}
