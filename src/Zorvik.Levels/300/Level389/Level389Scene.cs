namespace Zorvik.Levels;

/// <summary>
/// Grandpa dozes in his armchair while his radio plays, turned nearly all the way down: his snoring drowns it out. Up
/// to the top of its track the song only lulls him deeper; pulled on far past the top, the knob strains out of its
/// slot, the radio shakes harder and harder, the notes swell, Grandpa stirs, and at last the radio goes off with a bang
/// that wakes him.
/// </summary>
sealed class Level389Scene : LevelScene
{
    /// <summary>How far the handle sits below the knob's track, so that it lies under the knob at both ends.</summary>
    const float HandleDrop = 70;

    /// <summary>Where the handle starts: the song at a fifth of full volume.</summary>
    const float Quiet = -430;

    /// <summary>How far a finger on the knob moves before it pulls, so that a tap only jiggles the knob.</summary>
    const float PullAfter = 14;

    static readonly Vec Bottom = (-117, -330), Top = (-145, -270), Radio = (-200, -255);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (250, 200), height: 320).Named("window").Decoy(Sounds.Chirp)
            .Picture(Stock.Sun, (40, 40), height: 110);
        stage.Picture(Drawn.Prop.Shelf, (-250, 110), width: 320).Named("shelf").Decoy(Sounds.Knock);
        stage.Stand(Stock.MantelpieceClock, -300, 125, height: 150).Named("clock").Decoy(Sounds.Tick);
        stage.Stand(Stock.PottedPlant, -170, 125, height: 150).Named("plant").Decoy(Sounds.Rub);
        stage.Picture(Drawn.Prop.Rug, (120, -610), width: 700).Named("rug").TakesPresses = false;
        stage.Stand(Drawn.Prop.Stool, -200, height: 165).Named("stool").Decoy(Sounds.Knock);

        // The marks of a shaking radio, which come with the pull past the top.
        var jolts = new[]
        {
            stage.Picture(Drawn.Level389.Jolt, (-425, -255), height: 150).Named("jolt"),
            stage.Picture(Drawn.Level389.Jolt, (25, -255), height: 150).Named("jolt").Mirrored(),
        };
        foreach (var jolt in jolts)
        {
            jolt.TakesPresses = false;
            jolt.Node.Opacity = 0;
        }

        var radio = stage.Group("radio", Radio);
        var body = radio.Picture(Drawn.Level389.Radio, Vec.Zero, height: 300).Named("radio body");
        var song = radio.Voice(Sounds.Music, loop: true, autoPlay: true);
        body.WhenPressed(() => body.Wiggle(Sounds.Static));
        body.Stroke(Palette.Ink, Bottom - Radio, Top - Radio, 24).Named("track").TakesPresses = false;

        // Pulled past the top, the knob comes out of its slot on a stretched stem.
        var stem = stage.Box(Palette.Ink, Top, (16, 16), 8).Named("stem").Faded(0);
        stem.TakesPresses = false;
        var knob = stage.Group("knob", Bottom);
        var cap = knob.Picture(Drawn.Level389.Knob, Vec.Zero, height: 54).Named("knob cap").Rotated(25);
        cap.TakesPresses = false;

        // The knob's unseen handle takes presses only around the knob, wherever the knob rests. Its drag waits until
        // the finger moves, so that a tap only jiggles the knob in its slot.
        var fader = stage.Group("fader", (0, HandleDrop));
        var handle = fader.Box(Palette.Ink, (-145, Quiet), (170, 2 * (HandleDrop + 70))).Named("volume handle").Faded(0);
        var drag = handle.Node.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Vertical, constrainPosition = true,
            constaintsRect = fader.Group("rail", (-145, -100), (10, 800)), Enabled = false,
        });
        var grip = handle.Holdable();
        Vec? pressedAt = null;
        var (pulling, won) = (false, false);
        stage.WhenWon(() => won = true);
        Vec Finger() => fader.ToLocal(Scenes.ScreenToWorld(Input.Position)) ?? Vec.Zero;
        grip.onPress.AddListener(() => pressedAt = Finger());
        grip.onRelease.AddListener(() =>
        {
            if (!pulling && !won && pressedAt is not null)
            {
                cap.Node.PunchPosition((-9, 20), 1, swings: 3);
                cap.Node.PunchRotation(18, 1, swings: 3);
                Sounds.Click.Play();
            }
            (pulling, pressedAt, drag.Enabled) = (false, null, false);
        });
        handle.EachFrame(() =>
        {
            handle.PressArea = Rect.Around(handle.Node.ToLocal(knob.WorldPosition) ?? Vec.Zero, (150, 150));
            if (won || pulling || pressedAt is not { } from || Finger().DistanceTo(from) < PullAfter) return;
            (pulling, drag.Enabled) = (true, true);
            drag.OnPointerDown(null);
        });

        // The notes swell with the volume, and past the top of the track they grow on, with a third.
        var notes = stage.Group("notes");
        var tunes = new[]
        {
            notes.Picture(Drawn.Level389.Notes, (-300, -50), height: 80),
            notes.Picture(Drawn.Level389.Notes, (-170, -20), height: 70).Rotated(-12),
            notes.Picture(Drawn.Level389.Notes, (-390, 20), height: 70).Rotated(14),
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
        sleeper.WhenPressed(() => sleeper.Wiggle(Sounds.Snore));
        chair.WhenPressed(() => sleeper.Wiggle(Sounds.Snore));
        var zzz = stage.Picture(Drawn.Prop.Zzz, (360, -10), height: 170).Named("zzz");
        zzz.TakesPresses = false;
        zzz.Node.MoveY(18, 1.2f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        // His snore is the loudest thing in the room, until the radio is pulled past its top.
        var beyond = 0f;
        var straining = false;
        var nextSnore = 2f;
        radio.EachFrame(() =>
        {
            var t = (float)Clock.Time;
            var volume = Math.Clamp(song.Volume, 0, 1);
            beyond = won ? 0 : Math.Clamp((handle.Node.Y + 270) / 180, 0, 1);
            var swell = (0.55f + 0.45f * volume) * (1 + 1.3f * beyond);
            foreach (var tune in tunes) tune.Node.Scale = Vec.One * swell;
            tunes[1].Node.Opacity = Math.Clamp((volume - 0.5f) * 3, 0, 1);
            tunes[2].Node.Opacity = Math.Clamp(beyond * 3, 0, 1);
            if (beyond == 0 && !straining)
            {
                if (!won && t > nextSnore)
                {
                    nextSnore = t + 3.5f;
                    zzz.Node.PunchScale(0.25f, 1, swings: 1);
                    Sounds.Snore.Play();
                }
                return;
            }
            straining = beyond > 0;
            var shake = (6 + 26 * beyond) * beyond * MathF.Sin(t * 70);
            body.Node.Position = (shake, Math.Abs(shake) / 3);
            body.Node.Rotation = 7 * beyond * MathF.Sin(t * 47);
            foreach (var jolt in jolts)
            {
                jolt.Node.Opacity = beyond > 0 ? 0.4f + 0.6f * beyond : 0;
                jolt.Node.Scale = new Vec(jolt.Node.Scale.X < 0 ? -1 : 1, 1) * (0.7f + 0.5f * beyond);
            }
            cap.Node.Position = new Vec(5 * MathF.Sin(t * 61), 4 * MathF.Cos(t * 53)) * beyond;
            cap.Node.Scale = Vec.One * (1 + 0.15f * beyond);
            var from = Top - (knob.Position - Top).Normalized * 8;
            stem.Node.Opacity = beyond > 0 ? 1 : 0;
            stem.Node.Position = (from + knob.Position) / 2;
            stem.Node.Size = (from.DistanceTo(knob.Position) + 16, 16);
            stem.Node.Rotation = (knob.Position - from).Angle;
            sleeper.Sprite = beyond > 0.45f ? stirring : dozing;
            sleeper.Node.Rotation = 4 * beyond * MathF.Sin(t * 11);
            zzz.Node.Scale = Vec.One * (1 - 0.6f * beyond);
        });

        // Let go short of the bang, the knob clicks back to the top and Grandpa snores on through the loudest song.
        drag.DragStartedEvent.AddListener(Sounds.Click.Play);
        drag.DragEndedEvent.AddListener(() =>
        {
            if (won) return;
            Sounds.Click.Play();
            cap.Node.PunchScale(0.4f, 0.5f);
            sleeper.Node.PunchRotation(6, 1, swings: 2);
            zzz.Node.PunchScale(0.5f, 1);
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
        var bang = stage.Picture(Drawn.Level389.Burst, (-200, -250), height: 360).Named("bang").Hidden();
        bang.WhenShown(() =>
        {
            bang.PopIn(0.3f);
            stem.Node.Opacity = 0;
            foreach (var jolt in jolts) jolt.Node.Opacity = 0;
        });
        var smoke = stage.Picture(Drawn.Prop.Smoke, (-200, -60), height: 200).Named("smoke").Hidden();
        smoke.WhenShown(() => smoke.Node.MoveY(60, 1.4f).Relative());

        stage.Group("rules", (0, 300)).Add(new Level389
        {
            music = song, items1 = [sleeper.Node, zzz.Node, notes], items2 = [awake.Node, bang.Node, smoke.Node],
            button = knob, hiddenButton = handle.Node,
        });
    }
}
